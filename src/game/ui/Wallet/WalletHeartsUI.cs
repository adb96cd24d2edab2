namespace Zelvo.UI;

/// <summary>The hearts counter: the count and the time to the next heart, or the time left of infinite lives.</summary>
public partial class WalletHeartsUI : ScreenPartUI
{
    private const float RefreshSeconds = 0.5f;

    private UiText[] _countTexts = [];
    private UiText[] _timerTexts = [];
    private ZButton _plusButton = null!;
    private UiNode[] _defaultContainers = [];
    private UiNode[] _infiniteContainers = [];
    private Tween? _refreshLoop;

    private static LivesService Lives => Services.Get<LivesService>();

    protected override void Subscribe()
    {
        GameEvents.OnWalletHeartsCountChanged += Refresh;
        GameEvents.OnInfiniteLivesActivated += UpdateState;
        _plusButton.OnClick += OnPlusClicked;
    }

    protected override void Unsubscribe()
    {
        GameEvents.OnWalletHeartsCountChanged -= Refresh;
        GameEvents.OnInfiniteLivesActivated -= UpdateState;
        _plusButton.OnClick -= OnPlusClicked;
    }

    // The screen shown with it may dock it after this.
    protected override void OnShowAnimationStarted()
    {
        base.OnShowAnimationStarted();
        Dock(0);
        UpdateState();
    }

    /// <summary>Redraws at once, then keeps the texts and the look up to date while the bar is on screen.</summary>
    private void UpdateState()
    {
        RefreshAll();
        // The look is set on each tick as well: infinite lives end by themselves, with no event. One loop runs at a time.
        _refreshLoop?.Stop();
        _refreshLoop = this.TweenSequence(this.TweenDelay(RefreshSeconds), this.TweenCallback(RefreshAll)).SetLoops(Tween.Endless);
    }

    private void RefreshAll()
    {
        Refresh();
        var infinite = Lives.IsInfiniteLives();
        foreach (var container in _defaultContainers)
            container.SetActive(!infinite);
        foreach (var container in _infiniteContainers)
            container.SetActive(infinite);
    }

    private void Refresh()
    {
        var count = $"{Services.Get<WalletService>().GetWallet(WalletType.Hearts)}";
        var timer = Lives.IsInfiniteLives() ? Lives.FormatInfiniteLivesTime() : Lives.FormatRegenerationTime();
        foreach (var text in _countTexts)
            text.Text = count;
        foreach (var text in _timerTexts)
            text.Text = timer;
    }

    private static void OnPlusClicked() => UI.Controller.ShowPopup<LivesPopupUI>();
}
