namespace Zelvo.UI;

/// <summary>The game's button: it squashes under the pointer, and clicks with a sound and a haptic.</summary>
public class ZButton : Button, ITweenable
{
    private Tween? _scaleTween;

    public enum ButtonAnimationType
    {
        None = 0,
        Scale = 1,
    }

    public ButtonAnimationType AnimationType { get; set; } = ButtonAnimationType.Scale;

    public AnimationData PointerDown { get; set; } = new(0.92f, 0.05f);

    public AnimationData PointerUp { get; set; } = new(1, 0.1f);

    public AnimationData PointerClick { get; set; }

    /// <summary>Above 0, the click fires so many real seconds after the tap, and further taps meanwhile are ignored.</summary>
    public float ClickDelayInS { get; set; }

    /// <summary>The click fires on the press instead of the release.</summary>
    public bool OnPointerDownClick { get; set; }

    public FeedbackHapticTypes HapticType { get; set; } = FeedbackHapticTypes.Selection;

    public bool UseCustomSound { get; set; }

    public AudioServiceData? CustomSound { get; set; }

    public Action? OnPointerDownAction { get; set; }

    public Action? OnPointerUpAction { get; set; }

    /// <summary>A delayed click is pending.</summary>
    public bool Clicked { get; private set; }

    public Component? GetComponent(Type type) => Node.GetComponent(type);

    protected override void OnEnable() => Node.LocalScale = Vector3.One;

    protected override void OnDisable() => Clicked = false;

    protected override void OnPointerDown()
    {
        if (OnPointerDownClick)
            Click();
        Animate(PointerDown);
        OnPointerDownAction?.Invoke();
    }

    protected override void OnPointerUp()
    {
        Animate(PointerUp);
        OnPointerUpAction?.Invoke();
    }

    protected override void OnPointerClick()
    {
        if (!Interactable || OnPointerDownClick)
            return;
        if (ClickDelayInS <= 0)
        {
            Click();
        }
        else if (!Clicked)
        {
            Clicked = true;
            StartRoutine(DelayedClick());
        }
    }

    protected virtual IEnumerable<Wait> DelayedClick()
    {
        yield return Wait.RealSeconds(ClickDelayInS);
        Clicked = false;
        Click();
    }

    private void Click()
    {
        RaiseClick();
        Services.Get<FeedbackService>().Haptic(HapticType);
        ButtonSound.Play(UseCustomSound ? CustomSound : null);
        Animate(PointerClick);
    }

    private void Animate(AnimationData animation)
    {
        if (animation.AnimationTime <= 0 || !Interactable || AnimationType != ButtonAnimationType.Scale || !IsLive)
            return;
        _scaleTween?.Stop();
        _scaleTween = this.TweenScale(new Vector3(animation.TargetValue), animation.AnimationTime);
    }

    /// <summary>A uniform scale, and the seconds taken to reach it; 0 seconds for no animation.</summary>
    public readonly record struct AnimationData(float TargetValue, float AnimationTime);
}
