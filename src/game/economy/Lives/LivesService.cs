namespace Loomzy.Economy;

/// <summary>
/// Hearts, their regeneration, infinite lives, and the revives used in the running level. Times are Unix seconds of the
/// device's clock, so hearts come back while the game is closed.
/// </summary>
public sealed partial class LivesService : IService
{
    private int _revivesCounter;
    private bool _levelLifeTaken;

    public bool IsInit { get; private set; }

    private static LivesStorage.LivesStorageData Save => Storages.Get<LivesStorage>().Data;

    private static RemoteConfigData.LivesConfig Config => Services.Get<RemoteService>().Data.Lives;

    public void Init()
    {
        ServicesEvents.OnStartGame += OnStartGame;
        ServicesEvents.OnVictory += OnVictory;
        ServicesEvents.OnDeInit += SpendRevivesInPlay;
        GameEvents.OnReviveUsed += OnReviveUsed;
        GameEvents.OnReviveDiscarded += SpendRevivesInPlay;
        GameEvents.OnStageCompleted += OnStageCompleted;

        if (Save.LivesCount < 0)
        {
            ResetLives();
        }

        SyncLives();
        GiveBackRevivesOfAClosedLevel();
        IsInit = true;
    }

    public void Execute() => UpdateTimer();

    public int GetMaxLivesCount() =>
        Services.Get<BattlePassService>() is { IsActive: true, IsPurchased: true } pass ? pass.MaxLives : Config.MaxLivesCount;

    public int GetCurrentLivesCount() => Save.LivesCount;

    public bool IsMaxLivesCount() => GetCurrentLivesCount() >= GetMaxLivesCount();

    public bool HasLives() => GetCurrentLivesCount() > 0 || IsInfiniteLives();

    public bool IsInfiniteLives() => GetInfiniteLivesTime() > 0;

    /// <summary>The seconds of infinite lives left; negative once they are over.</summary>
    public long GetInfiniteLivesTime() => Save.InfiniteLivesUntilTime - TimesHelper.TotalSecondsNow();

    /// <summary>The seconds until the next heart.</summary>
    public long GetCurrentTimerTimeLeft() =>
        Save.LastHeartRegenStartTime + Config.OneLiveRegenerationTime - TimesHelper.TotalSecondsNow();

    /// <summary>Adds or takes hearts, within 0 and the maximum. The first heart lost starts the regeneration clock.</summary>
    public void AddLives(int count)
    {
        Save.LivesCount = (int)Math.Clamp((long)Save.LivesCount + count, 0, GetMaxLivesCount());
        if (IsMaxLivesCount())
        {
            Save.LastHeartRegenStartTime = LivesStorage.Unset;
        }
        else if (Save.LastHeartRegenStartTime < 0)
        {
            Save.LastHeartRegenStartTime = TimesHelper.TotalSecondsNow();
        }

        GameEvents.OnWalletHeartsCountChanged.Invoke();
        Storages.Save<LivesStorage>();
    }

    public void AddInfiniteLivesTime(long seconds)
    {
        var now = TimesHelper.TotalSecondsNow();
        if (Save.InfiniteLivesUntilTime < now)
        {
            Save.InfiniteLivesUntilTime = now + seconds;
            GameEvents.OnInfiniteLivesActivated.Invoke();
        }
        else
        {
            Save.InfiniteLivesUntilTime += seconds;
        }

        Storages.Save<LivesStorage>();
    }

    public void ResetLives()
    {
        Save.LivesCount = Config.StartLivesCount;
        Save.LastHeartRegenStartTime = LivesStorage.Unset;
        Storages.Save<LivesStorage>();
    }

    /// <summary>Cuts the hearts to a maximum that has fallen, as it does when a season pass ends.</summary>
    public void SyncLives()
    {
        if (Save.LivesCount <= GetMaxLivesCount())
            return;
        Save.LivesCount = GetMaxLivesCount();
        Storages.Save<LivesStorage>();
    }

    /// <summary>Whether the running level cost a heart when it started.</summary>
    public bool IsLevelLifeTaken() => _levelLifeTaken;

    public int GetRevivesCounter() => _revivesCounter;

    public int GetReviveCost() => Config.ReviveCosts!.StepAt(_revivesCounter);

    public RemoteConfigData.LivesConfig.PlayOnUpdateParams GetPlayOnParams() =>
        (PurchasesUtils.IsPayer() ? Config.PlayOnParamsPayer : Config.PlayOnParamsNotPayer).StepAt(_revivesCounter);

    /// <summary>Returns one overdue heart a frame. The period moves on rather than restarts, so no waiting is lost.</summary>
    private void UpdateTimer()
    {
        if (IsMaxLivesCount() || GetCurrentTimerTimeLeft() > 0)
        {
            return;
        }

        Save.LastHeartRegenStartTime += Config.OneLiveRegenerationTime;
        AddLives(1);
        GameEvents.OnWalletHeartsCountChanged.Invoke();
        Storages.Save<LivesStorage>();
    }

    /// <summary>The heart is taken up front and returned on a win, so closing the game in a lost level does not save it.</summary>
    private void OnStartGame()
    {
        _revivesCounter = 0;
        _levelLifeTaken = !IsInfiniteLives() && MetagameUtils.IsMetaActivated();
        if (_levelLifeTaken)
        {
            AddLives(-1);
        }
    }

    private void OnVictory()
    {
        SpendRevivesInPlay();
        if (!IsInfiniteLives())
        {
            AddLives(1);
        }
    }

    private void OnReviveUsed(int cost, bool increase)
    {
        if (increase)
        {
            _revivesCounter++;
        }
    }

    private void OnStageCompleted()
    {
        if (Config.StageRevivesResetEnabled)
        {
            _revivesCounter = 0;
        }
    }
}
