namespace Loomzy.Engine;

/// <summary>Calls a function to draw, in art units around its node, y down. The canvas is put back afterwards.</summary>
public sealed class DrawingRenderer(Action<SKCanvas, DrawingRenderer> draw) : PictureRenderer
{
    /// <summary>What the drawing covers, centred on the node, in art units. It sets the bounds and does not clip.</summary>
    public Vector2 Size { get; set; } = new(ArtUnits);

    protected override SKRect Area => SKRect.Create(-Size.X / 2, -Size.Y / 2, Size.X, Size.Y);

    protected override void Paint(SKCanvas canvas) => draw(canvas, this);
}
