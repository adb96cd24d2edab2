namespace Loomzy.Engine;

/// <summary>A component that takes drags which start on its node or below it. A drag cancels the click of its press.</summary>
public interface IDragHandler
{
    /// <summary>Asked of the nearest handler first; one that declines leaves the drag to those above it.</summary>
    bool TakesDrag(Axis direction);

    void OnDragStart(Vector2 point);

    void OnDrag(Vector2 point);

    void OnDragEnd();
}
