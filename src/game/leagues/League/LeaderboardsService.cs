namespace Loomzy.Leagues;

/// <summary>
/// Runs the weekly league: a score made of trophies from won levels, and a league end on a schedule that promotes, keeps or
/// demotes the player. It plays against the game server, or against a league of bots on the device; both give the same lists.
/// </summary>
public sealed partial class LeaderboardsService : IService
{
    public const string mockLeaderboardUserId = "mockLeaderboardUser";

    private const string LogPrefix = "Leaderboards ";
    private const float resetScoreRate = 1;

    /// <summary>A scheduled end is taken as due this long after its time, so that the server has applied it.</summary>
    private static readonly TimeSpan DueGrace = TimeSpan.FromSeconds(5);

    private static readonly TimeSpan NoEndStored = TimeSpan.FromHours(1);

    private LeaderboardsStorage.LeaderboardStorageData? leaderboardData;
    private bool isListingLeaderboard;
    private bool isSyncingLeaderboard;
    private bool isNotifyingResult;
    private bool resetRequired;
    private bool resetScore;
    private float resetScoreTime;
    private int earnedTrophies;

    public bool IsInit { get; private set; }

    /// <summary>The schedule record is valid.</summary>
    public bool IsLeagueSchedule { get; private set; }

    /// <summary>The last listing returned at least one row.</summary>
    public bool IsOnlineListAvailable { get; private set; }

    public CloudLeaderboardData LeagueLeaderboardData { get; private set; } = new();

    public bool IsEnabled => Configs.Get<LeaderboardsConfig>().IsEnabled && Remote.Enabled;

    public bool IsMock => Configs.Get<LeaderboardsConfig>().IsMock;

    public bool IsLeagueUnlocked => IsEnabled && Storages.Get<GameStorage>().Data.Level >= Remote.UnlockAtLevel;

    public int TrophiesPerLevel => Remote.TrophiesPerLevel;

    public string LeagueLeaderboardId => Remote.LeaugueLeaderboardId;

    public LeaderboardsStorage.LeaderboardStorageData LeaderboardData => leaderboardData ??= GetData();

    /// <summary>A league change is found and not yet acknowledged by the player.</summary>
    public bool IsResultPending => resetRequired;

    public DateTime ServerTime => GetServerTime();

    public DateTime ClientTime => GetClientTime();

    public TimeSpan TimeToNextLeagueReset => LeaderboardData.ResetScoreTime > 0
        ? new DateTime(LeaderboardData.ResetScoreTime) - ClientTime
        : NoEndStored;

    public LeaderboardSettings CurrentLeagueSettings => LeagueSettings(LeaderboardData.CurrentLeague);

    public RemoteConfigData.LeaderboardsConfig.League CurrentLeagueRemoteConfig =>
        GetLeagueRemoteConfig(Math.Max(LeaderboardData.CurrentLeague, 0));

    public RemoteConfigData.LeaderboardsConfig.League ResultLeagueRemoteConfig =>
        GetLeagueRemoteConfig(Math.Max(LeaderboardData.ResultLeague, 0));

    internal static RemoteConfigData.LeaderboardsConfig Remote => Services.Get<RemoteService>().Data.Leaderboards;

    private static LeaderboardSettings[] LocalLeagues => Configs.Get<LeaderboardsConfig>().Leagues;

    private static LeaderboardsStorage.LeaderboardsStorageData Save => Storages.Get<LeaderboardsStorage>().Data;

    public void Init()
    {
        if (IsEnabled && IsMock)
            InitMockLeaderboard();
        if (IsEnabled && !IsMock)
            SubscribeToCloud();
        Services.Behaviour.StartRoutine(UIController.WhenLoaded(InitUI));
        // An end applied in an earlier run whose result the player never acknowledged: announced at the menu.
        if (IsEnabled && LeaderboardData.IsResultPending)
        {
            resetRequired = true;
            resetScore = true;
        }
        IsInit = true;
    }

    public void Execute()
    {
        if (!IsLeagueUnlocked)
            return;
        resetScoreTime += Time.Delta;
        if (resetScoreTime < resetScoreRate)
            return;
        resetScoreTime = 0;
        UpdateMockLeaderboard();
        ShowTimeToReset();
        if (isListingLeaderboard)
            return;
        if (CheckLeagueEnd())
            ListLeaderboard(LeagueLeaderboardId);
    }

    public DateTime GetServerTime() => IsMock ? GetMockServerTime() : GetCloudServerTime();

    public DateTime GetClientTime() => IsMock ? GetMockServerTime() : TimesHelper.DateTimeNow();

    public DateTime GetNextRun(int count) => IsMock ? GetMockNextRun(count) : GetCloudNextRun(count);

    public LeaderboardSettings LeagueSettings(int league) => LocalLeagues[Math.Clamp(league, 0, LocalLeagues.Length - 1)];

    public RemoteConfigData.LeaderboardsConfig.League GetLeagueRemoteConfig(int league) =>
        Remote.Leagues is { Length: > 0 } leagues ? leagues[Math.Clamp(league, 0, leagues.Length - 1)] : new();

    public bool ClaimedLeagueReward(int league) => Save.RewardedLeagues.Contains(league);

    /// <summary>Server records count leagues from the top; the game counts from the bottom.</summary>
    public static int ReverseLeagueRecordIndex(int league)
    {
        var count = LocalLeagues.Length;
        return Math.Clamp(count - 1 - league, 0, count - 1);
    }

    public string GeneratePlayerName(IEnumerable<string?> except) =>
        NameGenerator.RandomName(false, "leaderboardNames", except);

    /// <summary>
    /// Marks a league end that is due, and says whether one is. An end whose result is still unacknowledged blocks the next,
    /// so that each end is applied once.
    /// </summary>
    private bool CheckLeagueEnd()
    {
        if (resetScore || !IsLeagueUnlocked)
            return false;
        if (IsMock && IsOnlineListAvailable && IsLeagueSchedule && !IsMockLeaderboardInitialUpdate)
            return false;
        var due = IsMock
            ? Save.MockResetIndex < (mockLeaderboard?.ResetIndex ?? 0)
            : LeaderboardData.ResetScoreTime >= 1 && ClientTime >= new DateTime(LeaderboardData.ResetScoreTime) + DueGrace;
        if (!due)
            return false;
        Log.Info(LogPrefix + "league reset score by schedule");
        resetScore = true;
        return true;
    }

    private static void SaveStorage() => Storages.Save<LeaderboardsStorage>();
}
