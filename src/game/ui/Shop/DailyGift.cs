namespace Zelvo.UI;

using Configs = Zelvo.Configs.Configs;

/// <summary>The free gift of the day, or the time until the next one. It tells the shop's service once it has been seen.</summary>
public sealed partial class DailyGift : UIElement
{
    private const float VisibilityCheckSeconds = 0.1f;
    private const float MiddleBand = 0.45f;

    private UiNode _claimContainer = null!;
    private UiNode _timerContainer = null!;
    private UiText _timerText = null!;
    private ZButton _claimButton = null!;
    private Tween? _visabilityUpdater;

    public override bool DeactivateOnInit => false;

    private static PurchasesService Purchases => Services.Get<PurchasesService>();

    public void OnClaimClicked()
    {
        Purchases.CollectGift();
        UpdateState();
    }

    public void UpdateState()
    {
        var available = Purchases.IsGiftAvailable();
        _claimContainer.SetActive(available);
        _timerContainer.SetActive(!available);

        // Read as a time of day: a wait of a day or more shows what is left beyond whole days.
        var left = TimeSpan.FromSeconds(Math.Max(0, Purchases.GetGiftTimer().GetRemainingTime()));
        _timerText.Text = Texts.Get(Configs.Get<LocalisationConfig>().TimeHoursMinutesId, [$"{left.Hours:00}", $"{left.Minutes:00}"]);
    }

    public void UpdateVisability()
    {
        if (MathF.Abs(RectTransform.ScreenCenter.Y - Screen.Height / 2f) >= MiddleBand * Screen.Height)
            return;
        Purchases.OnGiftShowedOnScreen();
        _visabilityUpdater?.Stop();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _claimButton.OnClick += OnClaimClicked;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateState();
        this.TweenSequence(this.TweenCallback(UpdateState), this.TweenDelay(1)).SetLoops(Tween.Endless);
        _visabilityUpdater = this.TweenSequence(this.TweenDelay(VisibilityCheckSeconds), this.TweenCallback(UpdateVisability))
            .SetLoops(Tween.Endless);
    }
}
