namespace Zelvo.UI;

/// <summary>A sliding switch, worked by the <see cref="ZButton"/> on its node.</summary>
/// <param name="pointerPositions">The knob's x when off, and when on.</param>
public sealed class ZToggle(
    UiImage pointer,
    UiNode enabledContainer,
    UiNode disabledContainer,
    Vector2 pointerPositions,
    Color disabledPointerColor,
    Color enabledPointerColor) : UIElement
{
    private const float AnimationTime = 0.2f;

    private bool _state;
    private Tween? _slide;

    /// <summary>Raised by every <see cref="SetState"/>, changed or not.</summary>
    public event Action<bool>? OnValueChanged;

    public bool GetState() => _state;

    public void Toggle() => SetState(!_state, animated: true);

    public void SetState(bool state, bool animated)
    {
        _state = state;
        _slide?.Stop();
        if (animated && IsLive)
            _slide = this.TweenTo01(AnimationTime, Pose);
        else
            Pose(1);
        OnValueChanged?.Invoke(state);
    }

    protected override void OnCreate() => Node.GetComponent<ZButton>()!.OnClick += Toggle;

    // A slide that was cut off by hiding would leave the knob half way.
    protected override void OnEnable() => Pose(1);

    private void Pose(float progress)
    {
        var on = _state ? progress : 1 - progress;
        pointer.Offset = pointer.Offset with { X = Maths.Lerp(pointerPositions.X, pointerPositions.Y, on) };
        pointer.Color = Color.Lerp(disabledPointerColor, enabledPointerColor, on);
        enabledContainer.Alpha = on;
        disabledContainer.Alpha = 1 - on;
    }
}
