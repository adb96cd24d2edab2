namespace Loomzy.Framework;

/// <summary>
/// Reports taps on the board: presses that begin on the screen and outside every UI element. A touch that begins in the frame
/// right after a reported one, as a finger lifts and the next lands, is taken for the same tap and not reported again.
/// </summary>
public sealed class InputService : IService
{
    private bool _pressed;

    /// <summary>Carries the screen point of the tap.</summary>
    public event Action<Vector2>? OnClick;

    public bool IsInit { get; private set; }

    public bool Enabled { get; set; } = true;

    public void Init() => IsInit = true;

    public void Execute()
    {
        if (!Enabled)
        {
            _pressed = false;
            return;
        }
        var point = Input.PointerPosition;
        var click = Input.PointerPressed && Screen.Contains(point) && !UiCanvas.IsOverUi(point);
        if (click && !_pressed)
            OnClick?.Invoke(point);
        _pressed = click;
    }
}
