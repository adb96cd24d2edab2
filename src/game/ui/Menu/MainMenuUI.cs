/*
 * Runs the home screen: wires its buttons once, then refreshes the level, profile and no-ads state
 * at each opening. The click handlers for features read their callbacks at the moment of the tap,
 * so services may set them after the screen is initialised. The intro plays on the first completed
 * opening and once more after services initialise again.
 */
namespace Zelvo.UI;

using Storages = Zelvo.Storages.Storages;

/// <summary>The home screen over the location: the next level's button, the avatar, and the places of the features.</summary>
public sealed partial class MainMenuUI : ScreenUI
{
    private ZButton _startButton = null!;
    private ZButton _settingsButton = null!;
    private UiText _levelText = null!;
    private UiNode _startButtonNormalContainer = null!;
    private UiNode _startButtonHardContainer = null!;
    private UiNode _startButtonSuperHardContainer = null!;
    private const float GearRoom = 120 + Space.Medium;
    private const float ProfileRoom = NameWidth + Space.Small;

    private WinstreakBarUI _winstreakBar = null!;
    private ClipPlayer _animation = null!;
    /// <summary>
    /// Cleared only in OnShowed, so an opening cut off before it completes still leaves the intro
    /// to play next time.
    /// </summary>
    private bool _firstShow = true;

    /// <summary>
    /// Runs after the layout is built, since it needs the buttons and the slots that Build fills.
    /// The two Init calls put the features' tiles into those slots.
    /// </summary>
    protected override void OnInit()
    {
        _profileButton.OnClick += () => OnProfile?.Invoke();
        _startButton.OnClick += OnStartButton;
        _settingsButton.OnClick += () => UI.Controller.ShowPopup<SettingsUI>(useDelay: true);
        InitLiveEvents();
        InitFeatures();
    }

    protected override void Subscribe()
    {
        GameEvents.OnPopupHided += OnPopupHided;
        ServicesEvents.OnInit += OnServicesInit;
    }

    /// <summary>
    /// Runs before the opening is seen, so a level won since the last visit never shows its old
    /// number or face.
    /// </summary>
    protected override void OnShowAnimationStarted()
    {
        var level = Storages.Get<GameStorage>().Data.Level;
        _levelText.Text = Texts.Get("level.title", level);
        var type = LevelUtils.GetLevelType(level);
        _startButtonNormalContainer.SetActive(type == LevelType.Default);
        _startButtonHardContainer.SetActive(type == LevelType.Hard);
        _startButtonSuperHardContainer.SetActive(type == LevelType.SuperHard);
        ShowProfile();
        UpdateNoAdsState();
        // The coins make room for the gear and the hearts for the profile corner; the hearts'
        // offset is undone when the menu starts to hide.
        UI.Controller.GetPart<WalletCoinsUI>().Dock(GearRoom);
        UI.Controller.GetPart<WalletHeartsUI>().Dock(ProfileRoom);
    }

    // The shop and the league, which show the hearts beside the menu's own tabs, have no avatar to make room for.
    protected override void OnHideAnimationStarted()
    {
        base.OnHideAnimationStarted();
        UI.Controller.GetPart<WalletHeartsUI>().Dock(0);
    }

    /// <summary>
    /// The base call marks the panel as shown, which OnPopupHided checks before it refreshes the
    /// no-ads tile.
    /// </summary>
    protected override void OnShowed()
    {
        base.OnShowed();
        if (_firstShow)
        {
            _firstShow = false;
            _animation.Play();
        }
    }

    private static LivesService Lives => Services.Get<LivesService>();

    private void OnServicesInit() => _firstShow = true;

    /// <summary>
    /// Lives are checked at the tap, not when the menu opens, so any gained or lost meanwhile
    /// count.
    /// </summary>
    private void OnStartButton()
    {
        if (Lives.HasLives())
            MenuController.Instance.StartGame();
        else
            UI.Controller.ShowPopup<LivesPopupUI>(useDelay: true);
    }
}
