namespace Loomzy.Framework;

/// <summary>Reports taps on the board: presses that begin on the screen and outside every UI element.</summary>
public sealed class InputService : IService
{
    /// <summary>Carries the screen point of the tap.</summary>
    public event Action<Vector2>? OnClick;

    public bool IsInit { get; private set; }

    public bool Enabled { get; set; } = true;

    public void Init() => IsInit = true;

    public void Execute()
    {
        var point = Input.PointerPosition;
        if (Enabled && Input.PointerPressed && Screen.Contains(point) && !UiCanvas.IsOverUi(point))
            OnClick?.Invoke(point);
    }
}
