namespace Loomzy.Economy;

// What a won level pays, kept for the screens that end the level and for the flights that bring the counters up to date.
public sealed partial class WalletService
{
    private const string VictoryReason = "ApplyVictoryReward";
    private const string MultiplyReason = "MultiplyLevelReward";

    private readonly Dictionary<WalletType, int> _inLevelRewards = [];
    private Dictionary<WalletType, int> _lastLevelRewards = [];

    /// <summary>What the level being played has earned so far.</summary>
    public IReadOnlyDictionary<WalletType, int> InLevelRewards => _inLevelRewards;

    public void AddLevelReward(WalletType type, int count) => _inLevelRewards[type] = _inLevelRewards.GetValueOrDefault(type) + count;

    public void SetLevelReward(WalletType type, int count) => _inLevelRewards[type] = count;

    /// <summary>What the level before this scene earned of a kind, or -1; cleared once read if asked to.</summary>
    public int GetLastLevelRewardCount(WalletType type, bool clear)
    {
        if (!_lastLevelRewards.TryGetValue(type, out var count))
        {
            return -1;
        }

        if (clear)
        {
            _lastLevelRewards.Remove(type);
        }

        return count;
    }

    /// <summary>Multiplies what the level paid, after a watched advert, and credits the difference aloud.</summary>
    public void MultiplyLevelReward(int factor)
    {
        Multiply(WalletType.Coins);
        if (MetagameUtils.IsAvailableByGameLevel())
        {
            Multiply(WalletType.Threads);
        }

        if (Services.Get<LeaderboardsService>().IsLeagueUnlocked)
        {
            Multiply(WalletType.Trophies);
        }

        Analytics.TrackRewardMultiply(_inLevelRewards.GetValueOrDefault(WalletType.Coins), 0);

        void Multiply(WalletType type)
        {
            var earned = _inLevelRewards.GetValueOrDefault(type);
            _inLevelRewards[type] = earned * factor;
            AddWallet(type, _inLevelRewards[type] - earned, silent: false, MultiplyReason);
        }
    }

    private void OnInit()
    {
        _lastLevelRewards = new Dictionary<WalletType, int>(_inLevelRewards);
        _inLevelRewards.Clear();
        foreach (var type in Enum.GetValues<WalletType>())
        {
            _inLevelRewards[type] = 0;
        }

        WalletChanged(WalletType.Coins);
        ResetAnimations();
    }

    /// <summary>Books the win silently: the counters follow the flights of the victory screen.</summary>
    private void OnVictory()
    {
        // Only a running level can be won; without one there is nothing of its own to pay.
        if (GameController.Instance is not { } level)
        {
            return;
        }

        AddLevelReward(WalletType.Coins, level.LevelAsset.CoinsReward);
        AddWallet(WalletType.Coins, _inLevelRewards[WalletType.Coins], silent: true, VictoryReason);
        if (MetagameUtils.IsAvailableByGameLevel())
        {
            AddLevelReward(WalletType.Threads, level.LevelCoils);
            AddWallet(WalletType.Threads, _inLevelRewards[WalletType.Threads], silent: true, VictoryReason);
        }

        if (Services.Get<LuckyWheelService>().IsWheelAvailable())
        {
            AddLevelReward(WalletType.LuckyWheelWins, 1);
        }

        if (Services.Get<LeaderboardsService>() is { IsLeagueUnlocked: true } league)
        {
            AddLevelReward(WalletType.Trophies, league.TrophiesPerLevel);
        }
    }
}
