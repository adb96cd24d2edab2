namespace Zelvo.UI;

using Storages = Zelvo.Storages.Storages;

/// <summary>The home screen over the location: the next level's button, the hearts, and the places of the features.</summary>
public sealed partial class MainMenuUI : ScreenUI, IFrameListener
{
    private ZButton _startButton = null!;
    private ZButton _settingsButton = null!;
    private ZButton _livesButton = null!;
    private UiText _levelText = null!;
    private UiText _livesText = null!;
    private UiImage _livesIcon = null!;
    private UiNode _startButtonNormalContainer = null!;
    private UiNode _startButtonHardContainer = null!;
    private UiNode _startButtonSuperHardContainer = null!;
    private const float GearRoom = 120 + Space.Medium;

    private WinstreakBarUI _winstreakBar = null!;
    private ClipPlayer _animation = null!;
    private bool _firstShow = true;

    protected override void OnInit()
    {
        _profileButton.OnClick += () => OnProfile?.Invoke();
        _startButton.OnClick += OnStartButton;
        _settingsButton.OnClick += () => UI.Controller.ShowPopup<SettingsUI>(useDelay: true);
        _livesButton.OnClick += () => UI.Controller.ShowPopup<LivesPopupUI>(useDelay: true);
        InitLiveEvents();
        InitFeatures();
    }

    protected override void Subscribe()
    {
        GameEvents.OnPopupHided += OnPopupHided;
        ServicesEvents.OnInit += OnServicesInit;
        GameEvents.OnWalletHeartsCountChanged += UpdateLives;
    }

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
        UpdateLives();
        UI.Controller.GetPart<WalletCoinsUI>().Dock(GearRoom);
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        if (_firstShow)
        {
            _firstShow = false;
            _animation.Play();
        }
    }

    // Unlimited lives begin and end with no event the bar hears, and their time runs down with full hearts too.
    public void OnFrame()
    {
        if (IsShowed())
            UpdateLives();
    }

    private static LivesService Lives => Services.Get<LivesService>();

    private void OnServicesInit() => _firstShow = true;

    private void OnStartButton()
    {
        if (Lives.HasLives())
            MenuController.Instance.StartGame();
        else
            UI.Controller.ShowPopup<LivesPopupUI>(useDelay: true);
    }

    private void UpdateLives()
    {
        var infinite = Lives.IsInfiniteLives();
        _livesIcon.Sprite = infinite ? Art.HeartInfinite : Art.Heart;
        _livesText.Text = infinite
            ? Lives.FormatInfiniteLivesTime()
            : Lives.IsMaxLivesCount()
                ? Texts.Get("lives.full", Lives.GetCurrentLivesCount())
                : $"{Lives.GetCurrentLivesCount()}  {Lives.FormatRegenerationTime()}";
    }
}
