namespace Loomzy.Economy;

/// <summary>
/// The levels race: each day a ladder of stages, in each of which the player races four bots to a number of won levels. The bots
/// gain on the clock; the player gains a point a victory. A won stage pays its prize and opens the next.
/// </summary>
public sealed partial class LevelsRaceService : CustomOfferService<LevelsRaceService.LevelsRaceOfferData>
{
    public const int BOTS_COUNT = 4;
    public const int RaceOfferType = 10002;

    private const int LeastBestPower = 100;

    // The prize goes to the wallet with no reason of its own.
    private const string PrizeReason = "";

    private bool _forceJoin;
    private bool _userGotPoints;

    private static LevelsRaceStorage.LevelsRaceStorageData Storage => Storages.Get<LevelsRaceStorage>().Data;

    private static LevelsRaceStageSave Stage => Storage.LevelsRaceStageSave;

    private LevelsRaceStageSettings[] Ladder => _customOffer?.GetCustomData()?.LevelsRaceStageSettings ?? [];

    private static int Today => Services.Get<StatisticsService>().GetDayFromLogin();

    public override bool IsServiceOfferType(int offerType) => offerType == RaceOfferType;

    public override void InitOffer(OffersService.OfferData baseOffer)
    {
        base.InitOffer(baseOffer);
        _customOffer?.ExtraParseCustomData();
        if (_customOffer?.GetCustomData() is not { Duration: > 0, LevelsRaceStageSettings.Length: > 0 })
        {
            // Without cycles or a ladder there is no race to run: the offer is left unbound.
            Log.Warning($"Levels race offer {baseOffer.id} has no usable ladder.");
            _customOffer = null;
        }
    }

    public override void Init()
    {
        base.Init();
        Services.Behaviour.TweenEverySecond(UpdateLevelsRace);
    }

    public override void Subscribe()
    {
        ServicesEvents.OnVictory += OnVictory;
        GameEvents.OnPopupShowed += OnPopupShowed;
    }

    public LevelsRaceStageSave GetCurrentStageSave() => Stage;

    public LevelsRaceState GetLevelsRaceCurrentState() => Stage.StageState;

    public int GetCurrentStageIndex() => Storage.DayStageIndex;

    public long GetRemainingStageTime() => Stage.StageStartTime + Stage.StageSettings.Duration - TimesHelper.TotalSecondsNow();

    /// <remarks>Binds the offer when it has come and is not bound yet, so that the answer does not hang on who heard of it first.</remarks>
    public bool IsLevelRaceActive() => Stage.StageState != LevelsRaceState.None && GetCustomOffer() is not null;

    /// <summary>1 and up; a racer with as many points as the player stays behind.</summary>
    public int GetPlayerPlace() =>
        Stage.StageState == LevelsRaceState.None ? 0 : 1 + Stage.BotsData.Count(bot => bot.Points > Stage.UserData.Points);

    public bool IsAllZerosPoints() =>
        Stage.StageState == LevelsRaceState.None
        || (Stage.UserData.Points == 0 && Stage.BotsData.All(bot => bot.Points == 0));

    /// <summary>The prize of the stage under way, by its own place in the ladder, which a new day does not change.</summary>
    public RewardDataSimple? GetLevelsRaceReward()
    {
        var loot = GetCustomOffer()?.GetOfferRewards() ?? [];
        return Stage.StageIndex >= 0 && Stage.StageIndex < loot.Length ? loot[Stage.StageIndex] : null;
    }

    public void SetForceJoin() => _forceJoin = true;

    public bool CheckUserGotPointsAndReset()
    {
        var got = _userGotPoints;
        _userGotPoints = false;
        return got;
    }

    public void SaveStorage() => Storages.Save<LevelsRaceStorage>();

    private void SetState(LevelsRaceState state)
    {
        Stage.StageState = state;
        SaveStorage();
        GameEvents.OnLevelsRaceStateChanged.Invoke();
    }

    private void OnVictory()
    {
        if (Stage.StageState != LevelsRaceState.Active)
        {
            return;
        }

        Stage.UserData.Points++;
        SaveStorage();
        _userGotPoints = true;
    }

    private void OnPopupShowed(PopupUI popup)
    {
        if (popup is ProgressionRewardsPopupUI)
        {
            Services.Behaviour.StartRoutine(SaveAfterTwoFrames());
        }
    }

    private IEnumerable<Wait> SaveAfterTwoFrames()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        SaveStorage();
    }
}
