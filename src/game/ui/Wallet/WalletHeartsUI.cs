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
        Refresh();
        // The look is set on each tick as well: infinite lives end by themselves, with no event. One loop runs at a time.
        _refreshLoop?.Stop();
        _refreshLoop = this.TweenSequence(this.TweenDelay(RefreshSeconds), this.TweenCallback(Refresh)).SetLoops(Tween.Endless);
    }

    // What is shown leaves out hearts and infinite lives granted silently that are still to fly in.
    private void Refresh()
    {
        var wallet = Services.Get<WalletService>();
        var infiniteLeft = wallet.GetShownWallet(WalletType.InfiniteLivesSeconds);
        var infinite = infiniteLeft > 0;
        var count = $"{wallet.GetShownWallet(WalletType.Hearts)}";
        var timer = infinite ? Lives.FormatInfiniteLivesTime(infiniteLeft) : Lives.FormatRegenerationTime();
        foreach (var text in _countTexts)
            text.Text = count;
        foreach (var text in _timerTexts)
            text.Text = timer;
        foreach (var container in _defaultContainers)
            container.SetActive(!infinite);
        foreach (var container in _infiniteContainers)
            container.SetActive(infinite);
    }

    private static void OnPlusClicked() => UI.Controller.ShowPopup<LivesPopupUI>();
}
