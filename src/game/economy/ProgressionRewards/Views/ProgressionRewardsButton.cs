namespace Zelvo.UI;

/// <summary>The chain's tile on the main menu, shown while it runs, with a dot while the next step is free.</summary>
public sealed class ProgressionRewardsButton : BaseUI
{
    private ZButton _button = null!;
    private UiText _timerText = null!;
    private NotificationTracker _dot = null!;
    private Tween? _loop;

    private static ProgressionRewardsService Chain => Services.Get<ProgressionRewardsService>();

    public void UpdateState()
    {
        // The whole tile goes while the chain is off, so that its place in the menu's column closes up.
        Node.SetActive(Chain.IsOfferAvailable());
        UpdateTimer();
        _dot.UpdateState();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _dot.Init(Chain.IsFreeRewardAvailable);
        _dot.SetUpdateEvent(GameEvents.OnProgressionRewardCollected);
        _dot.SetUpdateEvent(GameEvents.OnProgressionRewardsStarted);
        _dot.SetUpdateEvent(GameEvents.OnOffersUpdated);
        _button.OnClick += () => UI.Controller.ShowPopup<ProgressionRewardsPopupUI>(useDelay: true);
        GameEvents.OnProgressionRewardsStarted += UpdateState;
        GameEvents.OnProgressionRewardsFinished += UpdateState;
        GameEvents.OnOffersUpdated += UpdateState;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _loop?.Stop();
        _loop = this.TweenEverySecond(UpdateTimer);
        UpdateState();
    }

    protected override Node Build() =>
        Stack(
            Stack(
                Kit.FeatureButton(Art.Chest, out _button, out _timerText).Named("Chain"),
                Kit.Dot().At(Anchor.TopRight, 6, 6).Floating().With(new NotificationTracker(), out _dot))
                .Size(156)
                .At(Anchor.Top))
            .Size(Kit.FeatureSlot);

    private void UpdateTimer() => _timerText.Text = UIHelper.FormateTimeDominateDouble(Chain.GetRemainingTime());
}
