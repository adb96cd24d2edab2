namespace Zelvo.UI;

/// <summary>The first screen, up while the services start. It always leaves by fading.</summary>
public sealed partial class SplashUI : ScreenUI
{
    private const float FadeSeconds = 0.35f;

    public SplashUI() => HideAnimationTime = FadeSeconds;

    public override void Hide(bool animated) => base.Hide(animated: true);

    protected override void OnHideAnimationStarted() => this.TweenTo01(HideAnimationTime, v => CanvasGroup.Alpha = 1 - v);
}
