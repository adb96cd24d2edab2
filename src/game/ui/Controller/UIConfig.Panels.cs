/*
 * Lists the panels that UIController builds when it is created: the screens first, then the
 * popups, each followed by those of its parts that no earlier entry has brought in. One instance
 * is kept per exact type, so WalletCoinsUI, linked by many entries, is built once, at MainMenuUI.
 * The same entries feed DataUI, which supplies the parts and the ScreenType while the game runs.
 * GetScreen, GetPopup and GetPart throw for a type that was never registered from these lists.
 */
using Zelvo.UI.Leaderboards;

namespace Loomzy.Ui;

// Every panel of the game, in the order of creation: one Screen<T>(..) or Popup<T>(..) to a line.
partial class UIConfig
{
    /// <summary>
    /// Each screen is moved to the first place under the root as it is made, so a later entry lies
    /// beneath an earlier one. Linked parts are moved to the last place in the order given, which
    /// leaves MenuButtonsPanelUI above both wallets on the main menu. ShopUI and LeaderboardsUI
    /// name no ScreenType, so they report None.
    /// </summary>
    public IReadOnlyList<PanelUiData> UiScreens { get; init; } =
    [
        Screen<SplashUI>(),
        Screen<MainMenuUI>(ScreenType.Menu, Part<WalletHeartsUI>(), Part<WalletCoinsUI>(), Part<MenuButtonsPanelUI>()),
        Screen<MetagameUI>(ScreenType.Menu),
        Screen<GameUI>(ScreenType.Game, Part<LevelProgressUI>(), Part<BoostersPanelUI>(), Part<WalletCoinsUI>()),
        Screen<DefeatUI>(ScreenType.Defeat),
        Screen<VictoryUI>(ScreenType.Victory, Part<WalletCoinsUI>()),
        Screen<ShopUI>(Part<WalletHeartsUI>(), Part<WalletCoinsUI>(), Part<MenuButtonsPanelUI>()),
        Screen<LeaderboardsUI>(Part<WalletHeartsUI>(), Part<WalletCoinsUI>(), Part<MenuButtonsPanelUI>()),
    ];

    /// <summary>
    /// Group and rank matter to popups that wait in a queue; ShowPopup opens one at once. Rewards
    /// stands at 0 in PopupGroups and Events at 2, so RewardPopupUI goes before LuckyWheelPopupUI
    /// (rank 0), and that before LevelsRaceStartPopupUI (rank 1). Without a group a popup falls in
    /// Other, the last. One part can be passed by name as it is, but two need the brackets.
    /// </summary>
    public IReadOnlyList<PanelUiData> UiPopups { get; init; } =
    [
        Popup<RewardPopupUI>(PopupGroup.Rewards, parts: Part<WalletCoinsUI>()),
        Popup<AnimatedRewardsContainerUI>(ignored: true),
        Popup<SettingsUI>(),
        Popup<ShopPopupUI>(type: ScreenType.ShopPopup, parts: [Part<WalletHeartsUI>(), Part<WalletCoinsUI>()]),
        Popup<InfoPopupUI>(),
        Popup<RateUsPopupUI>(),
        Popup<LoadingUI>(),
        Popup<LoadingSplashUI>(),
        Popup<UITutorial>(ignored: true),
        Popup<LivesPopupUI>(parts: Part<WalletCoinsUI>()),
        Popup<LeaderboardsPopupUI>(type: ScreenType.LeaderboardsPopup),
        Popup<LeaderboardsResultPopupUI>(PopupGroup.Rewards),
        Popup<LeaderboardsPromotionPopupUI>(PopupGroup.Rewards),
        Popup<LeaderboardsUnlockedPopupUI>(PopupGroup.Tutorials),
        Popup<LeaderboardsProgressPopupUI>(PopupGroup.Rewards),
        Popup<ProfilePopupUI>(),
        Popup<TutorialMaskUI>(PopupGroup.Tutorials),
        Popup<QuickHintPopupUI>(PopupGroup.Tutorials, ignored: true),
        Popup<BattlePassUI>(PopupGroup.Events),
        Popup<BattlePassOfferPopupUI>(PopupGroup.Offers),
        Popup<BattlePassPurchasedPopupUI>(PopupGroup.Rewards),
        Popup<BattlePassClaimBankPopupUI>(PopupGroup.Rewards),
        Popup<BattlePassEndRewardsPopupUI>(PopupGroup.Rewards),
        Popup<BattlePassTutorialPopupUI>(PopupGroup.Tutorials),
        Popup<BattlePassBonusBankTutorialPopupUI>(PopupGroup.Tutorials),
        Popup<LevelsRaceStartPopupUI>(PopupGroup.Events, rank: 1),
        Popup<LevelsRaceUI>(PopupGroup.Events),
        Popup<LevelsRaceFailPopupUI>(PopupGroup.Events),
        Popup<LevelsRaceReloadPopupUI>(PopupGroup.Events, rank: 2),
        Popup<LevelsRaceTutorPopupUI>(PopupGroup.Tutorials),
        Popup<ProgressionRewardsPopupUI>(PopupGroup.Offers, type: ScreenType.ProgressionRewardsPopup),
        Popup<OfferPopupUI>(PopupGroup.Offers),
        Popup<WinstreakTutorialPopupUI>(PopupGroup.Tutorials),
        Popup<WinstreakReminderPopupUI>(PopupGroup.Tutorials, ignored: true),
        Popup<LuckyWheelPopupUI>(PopupGroup.Events, parts: Part<WalletCoinsUI>()),
        Popup<PiggyBankUI>(PopupGroup.Offers, parts: Part<WalletCoinsUI>()),
        Popup<PiggyBankOpenUI>(PopupGroup.Rewards, parts: Part<WalletCoinsUI>()),
        Popup<NoAdsPopupUI>(PopupGroup.Offers),
        Popup<VideoMeterPopupUI>(PopupGroup.Offers, parts: Part<WalletCoinsUI>()),
        Popup<VideoMeterLastRewardPopupUI>(PopupGroup.Rewards, parts: Part<WalletCoinsUI>()),
        Popup<DebugUI>(ignored: true),
        Popup<RevivePopupUI>(parts: Part<WalletCoinsUI>()),
        Popup<LevelFailPopupUI>(),
        Popup<LevelQuitConfirmationPopupUI>(),
        Popup<HardLevelUI>(),
        Popup<BoosterPopupUI>(PopupGroup.Tutorials),
    ];
}
