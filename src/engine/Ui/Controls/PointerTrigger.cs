namespace Loomzy.Engine;

/// <summary>Reports the pointer on its node as events, in screen units, whether or not the node is interactable.</summary>
public sealed class PointerTrigger : Component, IPressHandler
{
    public event Action<Vector2>? Pressed;

    public event Action<Vector2>? Released;

    public event Action<Vector2>? Clicked;

    void IPressHandler.OnPress(Vector2 point) => Pressed?.Invoke(point);

    void IPressHandler.OnRelease(Vector2 point) => Released?.Invoke(point);

    void IPressHandler.OnClick(Vector2 point) => Clicked?.Invoke(point);

    protected override void OnCreate() => Rect.HitTarget = true;
}
