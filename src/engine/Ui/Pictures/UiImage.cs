/*
 * Measures and paints a sprite in one of several modes, optionally showing only a part of it.
 * Paint settles the area, clips it when FillAmount is below 1, and then draws by mode. The clip
 * for a radial fill is a path that the node owns and reuses until the area or amount changes.
 */
namespace Loomzy.Engine;

/// <summary>A picture. A side that is not set follows from the sprite: its own size, or its proportions.</summary>
public sealed class UiImage : UiNode
{
    private const float TwelveOClock = -90;

    private SKPath? _sector;
    private (SKRect Area, float Amount) _sectorShape;

    public Sprite? Sprite
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    public ImageMode Mode
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>Multiplies the picture.</summary>
    public Color Color { get; set; } = Color.White;

    public bool Grey { get; set; }

    public FillMode Fill { get; set; }

    /// <summary>How much of the picture is shown, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>The point of the sprite, as a share of its size with y up, at which a tiled picture begins.</summary>
    public Vector2 TileOffset { get; set; }

    /// <summary>
    /// A fitted picture with a fixed height takes its width from the proportions: a 200 by 100
    /// sprite at height 50 is 100 wide.
    /// </summary>
    protected override float MeasureWidth() => Sprite switch
    {
        null => 0,
        _ when Mode == ImageMode.Fitted && FixedHeight is { } height => height * Sprite.Size.X / Sprite.Size.Y,
        _ => Sprite.Size.X,
    };

    protected override float MeasureHeight(float width) => Sprite switch
    {
        null => 0,
        _ when Mode == ImageMode.Fitted => width * Sprite.Size.Y / Sprite.Size.X,
        _ => Sprite.Size.Y,
    };

    protected override void Paint(SKCanvas canvas, SKRect bounds, float alpha)
    {
        if (Sprite is null || FillAmount <= 0)
            return;
        var area = Mode == ImageMode.Fitted ? bounds.AspectFit(new SKSize(Sprite.Size.X, Sprite.Size.Y)) : bounds;
        var tint = Color.WithAlpha(Color.A * alpha);
        // Taken before the clip's Save, so the restore at the end removes the clip, and does
        // nothing when none was set.
        var depth = canvas.SaveCount;
        if (FillAmount < 1)
            ClipToFilledPart(canvas, area);
        if (Mode == ImageMode.Sliced)
            Sprite.DrawSliced(canvas, area, tint, Grey);
        else if (Mode == ImageMode.Tiled)
            Sprite.DrawTiled(canvas, area, tint, new Vector2(-TileOffset.X, TileOffset.Y) * Sprite.Size, Grey);
        else
            Sprite.Draw(canvas, area, tint, Grey);
        canvas.RestoreToCount(depth);
    }

    private void ClipToFilledPart(SKCanvas canvas, SKRect area)
    {
        canvas.Save();
        // Canvas y runs downward, so a vertical fill keeps Bottom and moves Top: at 0.25, an area
        // 80 high shows its lowest 20.
        if (Fill == FillMode.Horizontal)
            canvas.ClipRect(area with { Right = area.Left + area.Width * FillAmount });
        else if (Fill == FillMode.Vertical)
            canvas.ClipRect(area with { Top = area.Bottom - area.Height * FillAmount });
        else
            canvas.ClipPath(Sector(area), antialias: true);
    }

    private SKPath Sector(SKRect area)
    {
        if (_sector is not null && _sectorShape == (area, FillAmount))
            return _sector;
        using var outline = new SKPathBuilder();
        outline.MoveTo(area.MidX, area.MidY);
        // Inflating by the full width and height makes the oval three times the area's size, so it
        // encloses the corners and only the angle cuts the picture. An amount of 0.25 sweeps 90
        // degrees, from the top to the right.
        outline.ArcTo(SKRect.Inflate(area, area.Width, area.Height), TwelveOClock, 360 * FillAmount, forceMoveTo: false);
        outline.Close();
        // The old path is freed here, so callers must not keep or dispose the one they get.
        _sector?.Dispose();
        _sectorShape = (area, FillAmount);
        return _sector = outline.Detach();
    }
}
