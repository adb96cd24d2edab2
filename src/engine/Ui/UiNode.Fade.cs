namespace Loomzy.Engine;

// What a node that clips its children fades out toward its edges.
partial class UiNode
{
    private const int Sides = 4;

    // Eased in: what reaches a sliver past the edge is all but gone, and the fade still meets the solid middle smoothly.
    private static readonly float[] FadeStops = [0, 0.25f, 0.5f, 0.75f, 1];
    private static readonly SKColor[] FadeColors = [.. FadeStops.Select(at => SKColors.Black.WithAlpha((byte)MathF.Round(255 * at * at)))];

    // One paint for each side that fades, kept while the node's size and fades stay the same, so that painting allocates
    // nothing from frame to frame.
    private readonly SKPaint?[] _fadePaints = new SKPaint?[Sides];
    private (Vector2 Size, Edges Fades) _fadesMadeFor;

    /// <summary>
    /// Over how much of each side of a node that clips its children what it holds fades out, so that a list cut by its
    /// window shows no hard-cut sliver of what scrolls past its edge. It is drawn in a layer of its own.
    /// </summary>
    public Edges FadedEdges { get; set; }

    internal bool FadesChildren => ClipsChildren && FadedEdges != default;

    /// <summary>Fades what has been drawn into the node's layer, in the node's own space with y down.</summary>
    internal void PaintFades(SKCanvas canvas, SKRect bounds)
    {
        var remake = _fadesMadeFor != (Size, FadedEdges);
        _fadesMadeFor = (Size, FadedEdges);
        for (var side = 0; side < Sides; side++)
        {
            var (area, clear, solid) = Side(side, bounds);
            if (remake)
            {
                _fadePaints[side]?.Shader?.Dispose();
                _fadePaints[side]?.Dispose();
                _fadePaints[side] = area.IsEmpty ? null : Fade(clear, solid);
            }
            if (_fadePaints[side] is { } paint)
                canvas.DrawRect(area, paint);
        }
    }

    // The band a side's fade covers, and the points where it starts clear and ends solid: left, top, right, bottom.
    private (SKRect Area, SKPoint Clear, SKPoint Solid) Side(int side, SKRect bounds)
    {
        var (fades, w, h) = (FadedEdges, bounds.Width, bounds.Height);
        return side switch
        {
            0 => (SKRect.Create(0, 0, fades.Left, h), new SKPoint(0, 0), new SKPoint(fades.Left, 0)),
            1 => (SKRect.Create(0, 0, w, fades.Top), new SKPoint(0, 0), new SKPoint(0, fades.Top)),
            2 => (SKRect.Create(w - fades.Right, 0, fades.Right, h), new SKPoint(w, 0), new SKPoint(w - fades.Right, 0)),
            _ => (SKRect.Create(0, h - fades.Bottom, w, fades.Bottom), new SKPoint(0, h), new SKPoint(0, h - fades.Bottom)),
        };
    }

    private static SKPaint Fade(SKPoint clear, SKPoint solid) => new()
    {
        BlendMode = SKBlendMode.DstIn,
        Shader = SKShader.CreateLinearGradient(clear, solid, FadeColors, FadeStops, SKShaderTileMode.Clamp),
    };
}
