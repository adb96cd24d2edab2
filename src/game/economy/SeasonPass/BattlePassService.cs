namespace Loomzy.Economy;

/// <summary>
/// The season pass: a row of stages unlocked by keys that victories earn, each with a free and a premium reward, and after the
/// last stage a bank that keys fill with coins. A season is copied from its server offer and runs for one cycle of it.
/// </summary>
public sealed partial class BattlePassService : CustomOfferService<BattlePassService.OfferData>, ISeller
{
    private const int SeasonPassFirst = 20000;
    private const int SeasonPassLast = 29999;

    private bool _userGotPoints;

    public bool IsActive => Season.IsActive;

    public bool IsPurchased => Season.Purchased;

    public bool IsClaimedBonusBank => Season.IsBonusBankClaimed;

    public int Level => Season.Level;

    public BattlePassStage[] Stages => Season.Stages;

    public CustomData? customData => Season.CustomData;

    public long RemainingTime => IsActive ? Season.ExpireTime - TimesHelper.TotalSecondsNow() : -1;

    /// <summary>The limit on hearts while the premium track is held.</summary>
    public int MaxLives => IsActive ? Season.CustomData?.MaxLives ?? 0 : 0;

    public int Keys => (int)MathF.Floor(Settings.KeysPerLevels.Ratio() * Level);

    public int Stage => Math.Clamp(GetStage(Keys), 0, LastStage);

    public int NextStage => Math.Clamp(Stage + 1, 0, LastStage);

    public bool IsStagesPassed => Stage == LastStage;

    public int MaxStagesKeys => GetKeysCount(LastStage);

    public int BankSettingKeys => Settings.BonusCoinsPerKeys.Count;

    public int BankTargetKeys => BankSettingKeys;

    public int BankSettingCoins => Settings.BonusCoinsPerKeys.Value;

    public int MaxBonusBankCoins => Settings.BonusBankCoins;

    /// <summary>Bank steps filled; negative until every stage is passed.</summary>
    public int BankLevel => (int)MathF.Floor((float)(Keys - MaxStagesKeys) / BankSettingKeys);

    public int BonusBankCoins => Math.Clamp(BankLevel * BankSettingCoins, 0, MaxBonusBankCoins);

    public int BankMaxKeys => (int)MathF.Floor(MaxBonusBankCoins / Settings.BonusCoinsPerKeys.Ratio());

    /// <summary>The keys gathered toward the next bank step.</summary>
    public int BankCurrentKeys => Math.Clamp(Keys - MaxStagesKeys, 0, BankMaxKeys) % BankSettingKeys;

    public PurchasesConfig.PurchaseBase? BattlePassPurchase => GetOfferPurchase();

    private static BattlePassStorage.BattlePassStorageData Storage => Storages.Get<BattlePassStorage>().Data;

    private static BattlePassStorage.BattlePassStorageData.BattlePassSave Season => Storage.Save;

    private static CustomData Settings => Season.CustomData ?? new CustomData { SkinIds = [] };

    private int LastStage => Math.Max(Stages.Length - 1, 0);

    public override bool IsServiceOfferType(int offerType) => offerType is >= SeasonPassFirst and <= SeasonPassLast;

    public override void InitOffer(OffersService.OfferData baseOffer)
    {
        base.InitOffer(baseOffer);
        _customOffer?.ExtraParseCustomData();
    }

    /// <summary>The stage that <paramref name="keys"/> reach: the one before the first whose running sum exceeds them.</summary>
    public int GetStage(int keys)
    {
        var sum = 0;
        for (var index = 0; index < Stages.Length; index++)
        {
            sum += Stages[index].Keys;
            if (sum > keys)
            {
                return Math.Max(index - 1, 0);
            }
        }

        return LastStage;
    }

    /// <summary>The keys that stages 0 to <paramref name="stage"/> need together.</summary>
    public int GetKeysCount(int stage) => Stages.Take(stage + 1).Sum(candidate => candidate.Keys);

    public bool IsClaimed(int stage, bool isFree) => (isFree ? Season.Free : Season.Paid).Contains(stage);

    public bool IsClaimedAll() =>
        Enumerable.Range(0, Stages.Length).All(stage => Season.Free.Contains(stage) && Season.Paid.Contains(stage));

    public bool HasGoodsToClaim()
    {
        for (var stage = 0; stage <= Stage && stage < Stages.Length; stage++)
        {
            if (!IsClaimed(stage, true) || (IsPurchased && !IsClaimed(stage, false)))
            {
                return true;
            }
        }

        return !IsClaimedBonusBank && BonusBankCoins >= MaxBonusBankCoins;
    }

    public bool HasSkinId(string id) => Settings.SkinIds?.Contains(id) == true;

    /// <summary>Whether the player has got to the first stage that gives the skin; true for a skin no stage gives.</summary>
    public bool CanClaimSkin(string id)
    {
        var skinIds = Settings.SkinIds ?? [];
        for (var stage = 0; stage < Stages.Length; stage++)
        {
            if (NamesSkin(Stages[stage].Paid) || NamesSkin(Stages[stage].Free))
            {
                return Stage >= stage;
            }
        }

        return true;

        bool NamesSkin(RewardDataSimple[] rewards) =>
            rewards.FirstOrDefault(reward => reward.WalletType == WalletType.Skin) is { } skin
            && skin.Count >= 0 && skin.Count < skinIds.Length && skinIds[skin.Count] == id;
    }

    public PurchasesConfig.PurchaseBase? GetOfferPurchase() =>
        PurchasesUtils.TryGetProduct(Season.ProductId, out var entry) ? entry : null;

    public bool CheckUserGotPointsAndReset()
    {
        var got = _userGotPoints;
        _userGotPoints = false;
        return got;
    }
}
