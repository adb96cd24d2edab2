/*
 * Leaves the painting to the callback it was given.
 */
namespace Loomzy.Engine;

/// <summary>A node drawn by a callback.</summary>
public sealed class UiDrawing(UiDrawing.Painter painter) : UiNode
{
    /// <inheritdoc cref="UiNode.Paint"/>
    public delegate void Painter(SKCanvas canvas, SKRect bounds, float alpha);

    protected override void Paint(SKCanvas canvas, SKRect bounds, float alpha)
    {
        var depth = canvas.Save();
        painter(canvas, bounds, alpha);
        // Undoes the painter's clips and transforms, along with any saves it left open.
        canvas.RestoreToCount(depth);
    }
}
