namespace Loomzy.Economy;

/// <summary>
/// The one way to read, grant and spend every <see cref="WalletType"/>. It keeps no balance: each kind is routed to the save
/// or service that holds it. A reason is what analytics reports as the place of the change.
/// </summary>
public sealed partial class WalletService : IService
{
    public bool IsInit { get; private set; }

    private static GameStorage.GameStorageData Save => Storages.Get<GameStorage>().Data;

    private static LivesService Lives => Services.Get<LivesService>();

    private static BoostersService Boosters => Services.Get<BoostersService>();

    public void Init()
    {
        ServicesEvents.OnVictory += OnVictory;
        ServicesEvents.OnInit += OnInit;
        GameEvents.OnPopupHided += OnPopupHided;
        if (Save.Coins < 0)
        {
            var startCoins = Configs.Get<GameConfig>().StartCoinsCount;
            SetWallet(WalletType.Coins, startCoins);
            Analytics.TrackSoftIncome(startCoins, 0, "InitialIncome");
        }

        InitAnimations();
        IsInit = true;
    }

    /// <summary>The balance. Infinite lives read negative once they have ended; kinds that nothing holds read 0.</summary>
    public int GetWallet(WalletType walletType) => walletType switch
    {
        WalletType.Coins => Save.Coins,
        WalletType.Threads => Save.Threads,
        WalletType.Hearts => Lives.GetCurrentLivesCount(),
        WalletType.LuckyWheelWins => Services.Get<LuckyWheelService>().GetWheelWinsCount(),
        WalletType.InfiniteLivesSeconds => int.CreateSaturating(Lives.GetInfiniteLivesTime()),
        WalletType.PiggyBankCoins => Services.Get<PiggyBankService>().GetPiggyBankCoinsCount(),
        WalletType.Trophies => Storages.Get<LeaderboardsStorage>().Data.Trophies,
        _ when walletType.IsBooster() => Boosters.Count(walletType.ToBoosterType()),
        _ => 0,
    };

    /// <summary>Sets coins, threads, hearts or trophies. Trophies reach their file with the league's next save.</summary>
    public void SetWallet(WalletType walletType, int value)
    {
        switch (walletType)
        {
            case WalletType.Coins:
                Save.Coins = value;
                break;
            case WalletType.Threads:
                Save.Threads = value;
                break;
            case WalletType.Trophies:
                Storages.Get<LeaderboardsStorage>().Data.Trophies = value;
                break;
            case WalletType.Hearts:
                Lives.AddLives(value - Lives.GetCurrentLivesCount());
                break;
            default:
                Log.Error($"Use dedicated service to change {walletType} count");
                break;
        }

        Storages.Save<GameStorage>();
    }

    /// <summary>
    /// Adds to a balance, or takes from it; a balance stops at the largest and the smallest it can hold. A silent change leaves
    /// the counters alone, for a flight of icons to bring them up to date. Boosters and no-ads go through
    /// <see cref="ApplyReward"/> instead.
    /// </summary>
    public void AddWallet(WalletType walletType, int count, bool silent, string reason)
    {
        var before = GetWallet(walletType);
        var held = silent && count > 0;
        if (held)
        {
            // Before the change, which the hearts counter hears of at once.
            Hold(walletType, count);
        }

        if (walletType == WalletType.InfiniteLivesSeconds)
        {
            Lives.AddInfiniteLivesTime(count);
        }
        else
        {
            SetWallet(walletType, int.CreateSaturating((long)before + count));
        }

        if (held && walletType == WalletType.Hearts)
        {
            // Hearts stop at their maximum: what did not come is not held.
            Hold(walletType, GetWallet(walletType) - before - count);
        }

        if (!silent)
        {
            if (walletType.IsBooster())
            {
                Boosters.Add(walletType.ToBoosterType(), count, reason);
            }

            WalletChanged(walletType);
            if (walletType == WalletType.Coins)
            {
                GameEvents.OnWalletCoinsAdded.Invoke();
            }
        }

        TrackChange(walletType, count, before, reason);
    }

    public bool CanBuy(WalletType walletType, int price) => GetWallet(walletType) >= price;

    public bool TryBuy(WalletType walletType, int price, string reason)
    {
        if (!CanBuy(walletType, price))
        {
            return false;
        }

        AddWallet(walletType, -price, silent: true, reason);
        Log.Info($"Something bought by {price} {walletType}");
        WalletChanged(walletType);
        return true;
    }

    /// <summary>Grants a reward of any kind but a skin, which whoever gives it unlocks in the profile.</summary>
    public void ApplyReward(RewardData reward, bool silent, string reason)
    {
        switch (reward.WalletType)
        {
            case var type when type.IsBooster():
                Boosters.Add(type.ToBoosterType(), reward.Count, reason);
                break;
            case WalletType.NoAds:
                Services.Get<PurchasesService>().ActivateNoAds();
                break;
            case WalletType.Skin:
                break;
            default:
                AddWallet(reward.WalletType, reward.Count, silent, reason);
                break;
        }
    }

    /// <summary>Tells the counter of that kind, if it has one, to read its balance again.</summary>
    public void WalletChanged(WalletType walletType)
    {
        var changed = walletType switch
        {
            WalletType.Coins => GameEvents.OnWalletCoinsCountChanged,
            WalletType.Hearts or WalletType.InfiniteLivesSeconds => GameEvents.OnWalletHeartsCountChanged,
            WalletType.Trophies => GameEvents.OnWalletTrophiesCountChanged,
            _ => null,
        };
        changed?.Invoke();
    }

    private static void TrackChange(WalletType walletType, int count, int before, string reason)
    {
        Action<long, long, string>? track = (walletType, IsIncome: count > 0) switch
        {
            (WalletType.Coins, IsIncome: true) => Analytics.TrackSoftIncome,
            (WalletType.Coins, IsIncome: false) => Analytics.TrackSoftOutcome,
            (WalletType.Threads, IsIncome: true) => Analytics.TrackSpoolsIncome,
            (WalletType.Threads, IsIncome: false) => Analytics.TrackSpoolsOutcome,
            _ => null,
        };
        track?.Invoke(Math.Abs((long)count), before, reason);
    }
}
