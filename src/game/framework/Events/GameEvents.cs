/*
 * Holds the app's events as public static fields, which EventsService gathers by reflection into a
 * table keyed by field name. A name must therefore be unique among all event containers, since a
 * second one makes the table's Add throw, and a field must hold its event before CollectEvents
 * runs. The fields are not readonly because += outside the class assigns the operator's result
 * back to the field. Some events are raised only as relays of others, through SubscribeUI,
 * AnimationListener or the throttled raisers in the other half of this class.
 */
namespace Loomzy.Framework;

/// <summary>The app-wide events. Listener assets bind to these by name, so a renamed one falls silent.</summary>
public sealed partial class GameEvents : IEventsContainer
{
    // Boosters
    public static ZEvent<BoosterType> OnBoosterAdded = new();
    public static ZEvent<BoosterType> OnBoosterUsed = new();
    public static ZEvent OnBoosterUsedRollBack = new();
    public static ZEvent OnBoosterUsedSideDeck = new();
    public static ZEvent OnBoosterUsedShuffle = new();
    public static ZEvent OnBoosterUsedMagnet = new();

    // The level
    public static ZEvent<int> OnLevelStarted = new(); // The level number.
    public static ZEvent OnLevelRestarted = new();
    public static ZEvent OnStageLoaded = new();
    public static ZEvent<int, bool> OnReviveUsed = new(); // The cost, and whether the revive counts toward the next one's price.
    public static ZEvent OnReviveDiscarded = new();
    public static ZEvent OnLevelClosedFromSettings = new();
    public static ZEvent OnInfiniteLivesActivated = new();
    public static ZEvent OnStageStarted = new();
    public static ZEvent OnStageCompleted = new();
    public static ZEvent<bool> OnGameDeckWarning = new(); // True while only one deck place is free.

    // Board pieces; each Once event is the throttled twin of the one before it
    public static ZEvent OnTubeCoilReleased = new();
    public static ZEvent OnPinReleased = new();
    public static ZEvent OnBarrelUnlocked = new();
    public static ZEvent OnLockKeyCollected = new();
    public static ZEvent OnLockOpened = new();
    public static ZEvent OnGateStateChanged = new();
    /// <summary>
    /// Raised by GateStateChanged right after its twin, but dropped, not delayed, if any Once event
    /// went out in the last 0.02 seconds.
    /// </summary>
    public static ZEvent OnGateStateChangedOnce = new();
    public static ZEvent OnMergeBoxUpdated = new();
    public static ZEvent OnMergeBoxUpdatedOnce = new();
    public static ZEvent OnMergeBoxOpened = new();
    /// <summary>
    /// Shares its window with the other Once events: if OnMergeBoxUpdatedOnce was raised 0.01
    /// seconds ago, opening a box raises OnMergeBoxOpened but not this one.
    /// </summary>
    public static ZEvent OnMergeBoxOpenedOnce = new();
    public static ZEvent OnPortalKeyCollected = new();
    public static ZEvent OnPortalOpened = new();

    // Scenes and the build meta
    public static ZEvent<int> OnSceneLoadStart = new(); // The index of the scene.
    public static ZEvent<bool> OnMetagameBuildStatus = new(); // True while building goes on.
    public static ZEvent OnMetagameHubBuilded = new();
    public static ZEvent OnMetagameStageBuilded = new();
    public static ZEvent OnMetagameFinished = new();

    // Moments of animations
    public static ZEvent<AnimationListener.AnimationEvent> OnAnimationEvent = new();
    public static ZEvent OnPiggyBankAnimationCoinCollected = new();
    public static ZEvent OnLuckyWheelDefaultShowed = new();
    public static ZEvent OnLuckyWheelGoldShowed = new();
    /// <summary>
    /// Raised by AnimationListener for the moment of the same name, after OnAnimationEvent.
    /// </summary>
    public static ZEvent OnLuckyWheelSegmentChanged = new();
    public static ZEvent OnLuckyWheelSpinStarted = new();
    public static ZEvent OnRewardPopupRewardShowed = new();
    public static ZEvent OnRewardPopupRewardClaimed = new();
    public static ZEvent OnAnimatedRewardFlyStarted = new();
    public static ZEvent OnAnimatedRewardFlyFinished = new();
    public static ZEvent OnAnimatedCoinRewardFlyStarted = new();
    public static ZEvent OnAnimatedCoinRewardFlyFinished = new();
    public static ZEvent OnAnimatedOthersRewardFlyStarted = new();
    public static ZEvent OnAnimatedOthersRewardFlyFinished = new();
    public static ZEvent OnCoilsMergeAnimationStarted = new();
    public static ZEvent OnCoilRopeAnimationStarted = new();
    public static ZEvent OnCoilRopeAnimationFinished = new();

    // Live events, the shop and offers
    public static ZEvent OnProgressionRewardsStarted = new();
    public static ZEvent OnProgressionRewardsFinished = new();
    public static ZEvent OnProgressionRewardCollected = new();
    public static ZEvent OnProgressionRewardsShift = new();
    public static ZEvent OnLevelsRaceStateChanged = new();
    public static ZEvent OnLevelsRaceProgressUpdated = new();
    public static ZEvent OnBattlePassPremiumActivated = new();
    public static ZEvent OnBattlePassClaim = new();
    public static ZEvent OnBattlePassFinished = new();
    public static ZEvent OnPiggyBankReseted = new();
    public static ZEvent OnPiggyBankTapedToOpen = new();
    public static ZEvent OnNoAdsActivated = new();
    public static ZEvent<OffersService.OfferData> OnOfferBought = new();
    public static ZEvent<OffersService.OfferData> OnOfferExpired = new();
    public static ZEvent OnOffersUpdated = new();
    public static ZEvent<PurchasesConfig.PurchaseBase> OnPurchaseCompleted = new();

    // Screens and popups
    public static ZEvent<ScreenUI?, ScreenUI?> OnScreenChanged = new(); // The previous screen and the new one.
    public static ZEvent<PopupUI> OnPopupShowed = new();
    public static ZEvent<PopupUI> OnPopupHided = new();
    /// <summary>
    /// Follows OnPopupShowed only for a popup whose PanelAudioData has SoundOnShow set, so a sound
    /// bound here stays silent for the others.
    /// </summary>
    public static ZEvent OnFramedPopupShowed = new();
    /// <summary>
    /// The same relay for OnPopupHided, decided by SoundOnHide. The two flags are read apart, so a
    /// popup may raise one event without the other.
    /// </summary>
    public static ZEvent OnFramedPopupHidden = new();
    /// <summary>
    /// Relayed from OnScreenChanged when the new screen is a MainMenuUI. The previous screen plays
    /// no part, and a null new screen raises none of the three screen relays.
    /// </summary>
    public static ZEvent OnScreenMenuShowed = new();
    public static ZEvent OnScreenVictoryShowed = new();
    public static ZEvent OnScreenDefeatShowed = new();
    public static ZEvent OnLuckyWheelReseted = new();
    public static ZEvent OnLeaderBoardShowed = new();
    public static ZEvent OnLeaderBoardItemPinned = new();
    public static ZEvent OnPromotionPopupShowed = new();
    public static ZEvent OnLevelsRaceShowed = new();
    public static ZEvent OnDuckMove = new();
    /// <summary>
    /// AnimationListener raises this for LevelsRaceGiftActive, whose name differs from the field's;
    /// the link is its switch, not the name.
    /// </summary>
    public static ZEvent OnLevelsRaceGiftActivated = new();
    public static ZEvent OnTooltipShowed = new();
    public static ZEvent OnProfileItemUnlocked = new();

    // The wallet
    public static ZEvent OnWalletCoinsAdded = new();
    public static ZEvent OnWalletCoinsRemoved = new();
    public static ZEvent OnWalletCoinsCountChanged = new();
    public static ZEvent OnWalletHeartsCountChanged = new();
    public static ZEvent OnWalletTrophiesCountChanged = new();

    /// <summary>
    /// Keeps the class from being instantiated. It can't be a static class instead, because those
    /// can't implement an interface, and IEventsContainer is how the reflection finds it.
    /// </summary>
    private GameEvents()
    {
    }
}
