namespace Zelvo.UI;

using Storages = Zelvo.Storages.Storages;

/// <summary>The sound and haptics switches, the support and consent links, the no-ads offer, and leaving a level.</summary>
public sealed partial class SettingsUI : PopupUI, ILateFrameListener
{
    private const string WithdrawTextId = "settings.withdraw";
    private const string GiveConsentTextId = "settings.give_consent";

    private ZToggle _musicZToggle = null!;
    private ZToggle _soundZToggle = null!;
    private ZToggle _hapticZToggle = null!;
    private ZButton _closeButton = null!;
    private ZButton _helpButton = null!;
    private ZButton _withdrawButton = null!;
    private UiText _withdrawText = null!;
    private ZButton _noAdsButton = null!;
    private ZButton _quitLevelButton = null!;
    private UiNode _menuButtonsContainer = null!;
    private UiNode _gameButtonsContainer = null!;
    private UiNode _noAdsContainer = null!;
    private UiNode _noAdsSaleContainer = null!;
    private UiText _noAdsPriceText = null!;
    private PurchasesConfig.PurchaseReward? _noAdsPurchaseReward;

    private static GameStorage.GameStorageData Save => Storages.Get<GameStorage>().Data;

    public override void Show(Action? onClosed, bool animated)
    {
        base.Show(onClosed, animated);
        _musicZToggle.SetState(Save.MusicEnabled, animated: false);
        _soundZToggle.SetState(Save.SoundEnabled, animated: false);
        _hapticZToggle.SetState(Save.HapticEnabled, animated: false);

        _withdrawButton.Node.SetActive(ReleaseMethods.Instance.IsGDPRAvailable());
        ShowConsent();

        // Before the build meta opens there is no menu to leave to.
        _quitLevelButton.Node.SetActive(GameController.Instance is null || MetagameUtils.IsMetaActivated());
        var inLevel = UI.Controller.IsScreen<GameUI>();
        _menuButtonsContainer.SetActive(!inLevel);
        _gameButtonsContainer.SetActive(inLevel);

        var noAds = Services.Get<NoAdsService>();
        _noAdsPurchaseReward = noAds.GetPurchase();
        _noAdsContainer.SetActive(noAds.IsEnabledInSettings());
        _noAdsSaleContainer.SetActive(_noAdsPurchaseReward is { UseBestPrice: true });
        _noAdsPriceText.Text = _noAdsPurchaseReward is null ? "" : Services.Get<PurchasesService>().GetPriceText(_noAdsPurchaseReward);
    }

    // The consent changes in the publisher's own notice, which stands over this popup, so the link follows it every frame.
    void ILateFrameListener.OnLateFrame() => ShowConsent();

    /// <summary>The consent link offers what pressing it does: to withdraw a consent given, or to give a withdrawn one again.</summary>
    private void ShowConsent() =>
        _withdrawText.Text = Texts.Get(ReleaseMethods.Instance.IsConsentGiven() ? WithdrawTextId : GiveConsentTextId);

    protected override void Subscribe()
    {
        base.Subscribe();
        _closeButton.OnClick += Close;
        _musicZToggle.OnValueChanged += SetMusic;
        _soundZToggle.OnValueChanged += SetSound;
        _hapticZToggle.OnValueChanged += SetHaptics;
        _helpButton.OnClick += ReleaseMethods.Instance.HelpAndSupport;
        _withdrawButton.OnClick += ReleaseMethods.Instance.WithdrawConsent;
        _noAdsButton.OnClick += () => Services.Get<PurchasesService>().MakePurchase(_noAdsPurchaseReward, OnNoAdsAnswered);
        _quitLevelButton.OnClick += QuitLevel;
    }

    /// <summary>Leaves the level, after asking when a win streak or a running race would be lost with it.</summary>
    private static void QuitLevel()
    {
        var streak = WinstreakUtils.IsWinstreakEnabled() && Services.Get<StatisticsService>().GetWinStreak() > 0;
        var race = Services.Get<LevelsRaceService>().GetLevelsRaceCurrentState() == LevelsRaceService.LevelsRaceState.Active;
        if (!streak && !race)
        {
            LeaveLevel();
            return;
        }

        UI.Controller.ShowPopup<LevelQuitConfirmationPopupUI>().InitQuitAction(LeaveLevel);
        Close();
    }

    /// <summary>Gives the level up as lost and goes back to the menu.</summary>
    private static void LeaveLevel()
    {
        var level = GameController.Instance;
        GameEvents.OnLevelClosedFromSettings.Invoke();
        Analytics.StageFail(level.Level, level.StageIndex + 1);
        Close();
        Services.Get<SceneService>().LoadScene(EngineConstants.MENU_LEVEL_INDEX, init: true, TransitionController.TransitionType.Loading);
    }

    private static void Close() => UI.Controller.HidePopup<SettingsUI>();

    private static void OnNoAdsAnswered(bool isTaken)
    {
        if (!isTaken)
            return;
        Services.Get<PurchasesService>().ActivateNoAds();
        Services.Get<WalletService>().AnimateReward(
            WalletType.NoAds, 1, UI.Controller.GetScreen<MainMenuUI>().GetNoAdsButton().Rect, applyReward: false);
        Close();
    }

    private static void SetMusic(bool isOn)
    {
        Save.MusicEnabled = isOn;
        Storages.Save<GameStorage>();
        Services.Get<AudioService>().UpdateSettings();
    }

    private static void SetSound(bool isOn)
    {
        Save.SoundEnabled = isOn;
        Storages.Save<GameStorage>();
        Services.Get<AudioService>().UpdateSettings();
    }

    private static void SetHaptics(bool isOn)
    {
        Save.HapticEnabled = isOn;
        Storages.Save<GameStorage>();
        Services.Get<FeedbackService>().Enabled = isOn;
    }
}
