namespace Zelvo.UI;

/// <summary>The title picture as a popup that fades over the whole screen.</summary>
public sealed class LoadingSplashUI : PopupUI
{
    private const float FadeSeconds = 0.3f;

    private Tween? _fade;

    public LoadingSplashUI() => ShowAnimationTime = HideAnimationTime = FadeSeconds;

    protected override Node Build() => Kit.TitleCard();

    protected override void OnShowAnimationStarted() => Fade(ShowAnimationTime, v => CanvasGroup.Alpha = v);

    protected override void OnHideAnimationStarted() => Fade(HideAnimationTime, v => CanvasGroup.Alpha = 1 - v);

    // A fade-in that ran on after an early hide would fight the fade-out for the alpha.
    private void Fade(float seconds, Action<float> apply)
    {
        _fade?.Stop();
        apply(0);
        _fade = this.TweenTo01(seconds, apply);
    }
}
