/*
 * Converts an element's world position to canvas units and back, the setter undoing the getter.
 */
namespace Loomzy.Framework;

/// <summary>Positions in the units of the element's canvas, measured from that canvas's own position.</summary>
public static class RectExtensions
{
    public static Vector3 GetGlobalScreenPosition3D(this UiNode element)
    {
        var canvas = CanvasOf(element);
        // The canvas's X scale serves all three axes: with the canvas at 100 and a scale of 2, an
        // element at 300 reads as 100.
        return (element.Position - canvas.Position) / canvas.LocalScale.X;
    }

    public static void SetGlobalScreenPosition3D(this UiNode element, Vector3 position)
    {
        var canvas = CanvasOf(element);
        element.Position = position * canvas.LocalScale.X + canvas.Position;
    }

    private static Node CanvasOf(UiNode element) =>
        element.GetComponentInParent<UiCanvas>()?.Node ?? throw new InvalidOperationException($"{element} is not on a canvas.");
}
