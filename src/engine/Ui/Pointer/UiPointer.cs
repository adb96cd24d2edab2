/*
 * Dispatch turns the pointer state into calls on the handlers nearest to the node that was hit.
 * Press remembers the hit, its target and the point; Move may turn the press into a drag; Lift
 * ends either one. These static fields carry the gesture from frame to frame, so there is one
 * gesture at a time. Starting a drag releases the press, which is why no click follows it.
 */
namespace Loomzy.Engine;

/// <summary>Turns this frame's pointer and wheel into presses, clicks and drags on the UI.</summary>
internal static class UiPointer
{
    private const float DragThreshold = 24;

    private static UiNode? _pressedHit;
    private static Node? _pressed;
    private static IDragHandler? _dragged;
    private static Vector2 _pressPoint;

    public static void Dispatch()
    {
        var point = Input.PointerPosition;
        // A drag whose component is no longer live is dropped without OnDragEnd.
        if (_dragged is Component { IsLive: false })
            _dragged = null;
        if (Input.PointerPressed)
            Press(point);
        else if (Input.PointerHeld)
            Move(point);
        else if (Input.PointerReleased)
            Lift(point);
        if (Input.Wheel != 0 && _dragged is null && FrontHit(point) is { InteractableInTree: true } hit)
            Nearest<IWheelHandler>(hit)?.OnWheel(Input.Wheel);
    }

    public static bool Click(UiNode hit, Vector2 point) =>
        Send(PressTarget(hit), handler => handler.OnClick(point));

    private static void Press(Vector2 point)
    {
        // A new touch may land in the frame the last one lifts: the press it ends clicks nothing.
        Release(point);
        (var dragged, _dragged) = (_dragged, null);
        dragged?.OnDragEnd();
        (_pressedHit, _pressPoint) = (FrontHit(point), point);
        _pressed = PressTarget(_pressedHit);
        // Runs before OnPress, so the old field's EditEnded comes before the new target reacts.
        TextField.BlurUnless(_pressed);
        Send(_pressed, handler => handler.OnPress(point));
    }

    private static void Move(Vector2 point)
    {
        // If no handler takes the drag, this is tried again each frame while the pointer is held,
        // with the direction worked out anew. Travel of (20, 15) is 25 long, past the threshold,
        // and counts as horizontal.
        if (_dragged is null && Vector2.Distance(point, _pressPoint) > DragThreshold)
            StartDrag(point);
        _dragged?.OnDrag(point);
    }

    private static void StartDrag(Vector2 point)
    {
        if (_pressedHit is not { InteractableInTree: true } hit)
            return;
        var travel = Vector2.Abs(point - _pressPoint);
        var direction = travel.X > travel.Y ? Axis.Horizontal : Axis.Vertical;
        _dragged = Nearest<IDragHandler>(hit, handler => handler.TakesDrag(direction));
        if (_dragged is null)
            return;
        Release(point);
        // Starts from the press point; Move then sends the current point in the same frame, so the
        // travel spent on the threshold is not lost.
        _dragged.OnDragStart(_pressPoint);
    }

    private static void Lift(Vector2 point)
    {
        // Compared before Release clears the pressed target. The targets are compared, not the
        // hits, so lifting over another child of the same button still clicks.
        var (clicked, dragged) = (PressTarget(FrontHit(point)) == _pressed ? _pressed : null, _dragged);
        (_pressedHit, _dragged) = (null, null);
        Release(point);
        Send(clicked, handler => handler.OnClick(point));
        dragged?.OnDragEnd();
    }

    private static void Release(Vector2 point)
    {
        var pressed = _pressed;
        // Cleared before the handlers run, so a nested Release cannot report the same press twice.
        _pressed = null;
        Send(pressed, handler => handler.OnRelease(point));
    }

    private static UiNode? FrontHit(Vector2 point) => UiCanvas.HitTest(point).FirstOrDefault();

    private static Node? PressTarget(UiNode? hit) => (Nearest<IPressHandler>(hit) as Component)?.Node;

    /// <summary>
    /// Climbs from the node through its parents until a live component of the type accepts.
    /// </summary>
    private static T? Nearest<T>(Node? node, Func<T, bool>? accepts = null) where T : class =>
        node is null ? null : LiveHandlers<T>(node).FirstOrDefault(accepts ?? (_ => true)) ?? Nearest(node.Parent, accepts);

    private static IEnumerable<T> LiveHandlers<T>(Node node) => node.Components.Where(component => component.IsLive).OfType<T>();

    private static bool Send(Node? target, Action<IPressHandler> message)
    {
        if (target is null)
            return false;
        // Copied first, so handlers may add or remove components while the message goes round.
        foreach (var handler in LiveHandlers<IPressHandler>(target).ToArray())
            Guard.Run(handler, message);
        return true;
    }
}
