namespace Loomzy.Economy;

/// <summary>Counts what happens in a level for analytics, and keeps the winstreak, the lose rate and the login day.</summary>
public sealed partial class StatisticsService : IService
{
    private const float NoDifficulty = -1;
    private const int Percent = 100;
    private const int FirstDay = 1;

    private LevelStatistic _levelStatistic;
    private LevelStatistic _stageStatistic;
    private int _winstreak;
    private int _analyticsWinstreak;
    private int _loseRate;

    public bool IsInit { get; private set; }

    private static GameStorage.GameStorageData Save => Storages.Get<GameStorage>().Data;

    public void Init()
    {
        ServicesEvents.OnInit += OnInit;
        ServicesEvents.OnVictory += OnVictory;
        ServicesEvents.OnDefeat += UpdateCompletion;
        GameEvents.OnLevelStarted += OnLevelStarted;
        GameEvents.OnStageStarted += OnStageStarted;
        GameEvents.OnStageCompleted += UpdateCompletion;
        GameEvents.OnBoosterUsed += OnBoosterUsed;
        GameEvents.OnReviveUsed += OnReviveUsed;
        GameEvents.OnReviveDiscarded += OnReviveDiscarded;
        GameEvents.OnLevelClosedFromSettings += OnLevelClosedFromSettings;
        IsInit = true;
    }

    public int GetWinStreak() => _winstreak;

    /// <summary>The wins in a row, counted even while the winstreak feature is off.</summary>
    public int GetAnalyticsWinStreak() => _analyticsWinstreak;

    /// <summary>The levels lost in a row before this scene.</summary>
    public int GetLoseRate() => _loseRate;

    public LevelStatistic GetLevelStatistic() => _levelStatistic;

    public LevelStatistic GetStageStatistic() => _stageStatistic;

    /// <summary>
    /// 1 on the day of the first login, and one more after each local midnight. A clock set back before that day still reads the
    /// first day, as no day comes before it.
    /// </summary>
    public int GetDayFromLogin()
    {
        if (Save.FirstLoginTime < 0)
        {
            return FirstDay;
        }

        var firstLogin = TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(Save.FirstLoginTime), Time.Clock.LocalTimeZone);
        return Math.Max(FirstDay, (Time.LocalNow - firstLogin.Date).Days + 1);
    }

    private void OnInit()
    {
        _levelStatistic = default;
        _winstreak = Save.WinStreak;
        _analyticsWinstreak = Save.AnalyticsWinStreak;
        _loseRate = Save.LoseRate;
        if (Save.FirstLoginTime < 0)
        {
            Save.FirstLoginTime = TimesHelper.TotalSecondsNow();
        }
    }

    /// <summary>Only a win writes the streaks back, so they end however else the level does, a closed window included.</summary>
    private void OnLevelStarted(int level)
    {
        Save.WinStreak = 0;
        Save.AnalyticsWinStreak = 0;
        Storages.Save<GameStorage>();
    }

    private void OnStageStarted()
    {
        _stageStatistic = default;
        _levelStatistic.completion = 0;
        var level = GameController.Instance;
        _stageStatistic.difficulty = DifficultyUtils.TryGetDifficulty(level.Level, level.StageIndex, out var difficulty)
            ? difficulty
            : NoDifficulty;
    }

    /// <summary>The share of the stage's matches made, in whole per cent rounded up; 0 for a stage too small to match.</summary>
    private void UpdateCompletion()
    {
        var level = GameController.Instance;
        var matches = level.LevelAsset.StageCoilsCount(level.StageIndex) / GameDeck.MatchSize;
        var completion = matches > 0 ? (level.Merges * Percent + matches - 1) / matches : 0;
        _levelStatistic.completion = completion;
        _stageStatistic.completion = completion;
    }

    private void OnBoosterUsed(BoosterType type)
    {
        var cost = Services.Get<BoostersService>().Cost(type);
        _levelStatistic.CountBooster(type, cost);
        _stageStatistic.CountBooster(type, cost);
    }

    private void OnReviveUsed(int cost, bool increase)
    {
        _levelStatistic.CountRevive(cost);
        _stageStatistic.CountRevive(cost);
    }

    private void OnReviveDiscarded()
    {
        Save.LoseRate++;
        SaveLose();
    }

    private void OnLevelClosedFromSettings()
    {
        UpdateCompletion();
        SaveLose();
    }

    private void OnVictory()
    {
        if (WinstreakUtils.IsWinstreakEnabled())
        {
            Save.WinStreak = ++_winstreak;
            if (_winstreak == WinstreakUtils.Config.MaxWinstreak)
            {
                Save.WinstreakMaxReceivesCount++;
            }

            Analytics.TrackWinstreakGot(Save.WinstreakMaxReceivesCount, WinstreakUtils.GetBonus());
        }

        Save.AnalyticsWinStreak = ++_analyticsWinstreak;
        Save.LoseRate = 0;
        Storages.Save<GameStorage>();
    }

    private void SaveLose()
    {
        if (!WinstreakUtils.IsWinstreakEnabled())
        {
            return;
        }

        if (_winstreak >= WinstreakUtils.Config.MaxWinstreak)
        {
            Save.WinstreakMaxLosesCount++;
        }

        Analytics.TrackWinstreakLose(Save.WinstreakMaxLosesCount, WinstreakUtils.GetBonus());
    }
}
