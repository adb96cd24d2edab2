/*
 * Paints the wheel's cloth, rim, stitches and studs straight onto the canvas, from back to front,
 * so the order of the steps in Paint decides what covers what. The gold flag changes only colours;
 * the geometry is the same for both wheels. LuckyWheelController places its segments by Slices and
 * SliceDegrees and counts seams with them, so a change to these constants moves the drawing, the
 * rewards and the pointer together. Every colour is multiplied by the alpha passed in, which lets
 * the wheel fade as a whole.
 */
using SkiaSharp;

namespace Zelvo.UI;

/// <summary>
/// The wheel itself, in felt: eight slices inside a wooden rim with brass studs, and a button at its hub. The gold wheel is
/// cut from richer cloth.
/// </summary>
internal sealed class WheelFace : UiNode
{
    public const float Radius = 400;
    public const int Slices = 8;
    public const float SliceDegrees = 360f / Slices;

    private const float RimWidth = 46;
    private const float HubRadius = 64;

    /// <summary>
    /// Indexed by slice in Paint, so both arrays need at least Slices entries.
    /// </summary>
    private static readonly Color[] DefaultCloth =
        [Palette.Orange, Palette.Green, Palette.Blue, Palette.Violet, Palette.Pink, Palette.Teal, Palette.Yellow, Palette.Red];

    /// <summary>
    /// Four colours given twice, so slices facing each other across the hub match.
    /// </summary>
    private static readonly Color[] GoldCloth =
        [Palette.Yellow, Palette.Violet, Palette.Offer, Palette.Table, Palette.Yellow, Palette.Violet, Palette.Offer, Palette.Table];

    private readonly bool _gold;

    public WheelFace(bool gold)
    {
        _gold = gold;
        // The rim lies outside Radius, so the node measures (400 + 46) × 2 = 892 each way.
        Size = new Vector2((Radius + RimWidth) * 2);
    }

    protected override void Paint(SKCanvas canvas, SKRect bounds, float alpha)
    {
        var centre = new SKPoint(bounds.MidX, bounds.MidY);
        var cloth = _gold ? GoldCloth : DefaultCloth;
        using var paint = new SKPaint { IsAntialias = true };

        // The rim, with a shadow under it.
        paint.Color = Palette.Ink.WithAlpha(0.25f * alpha);
        canvas.DrawCircle(centre.X, centre.Y + 14, Radius + RimWidth, paint);
        paint.Color = (_gold ? Palette.Offer.Shade(0.25f) : Palette.Brown).WithAlpha(alpha);
        canvas.DrawCircle(centre, Radius + RimWidth, paint);
        paint.Color = (_gold ? Palette.Yellow : Palette.Wood).WithAlpha(alpha);
        // Drawn 8 smaller than the disc beneath, which stays visible as a darker edge.
        canvas.DrawCircle(centre, Radius + RimWidth - 8, paint);

        var disc = SKRect.Create(centre.X - Radius, centre.Y - Radius, Radius * 2, Radius * 2);
        for (var slice = 0; slice < Slices; slice++)
        {
            // Slice i is centred i steps anticlockwise from the top; the drawing's angles run clockwise from the right.
            var start = -90 - slice * SliceDegrees - SliceDegrees / 2;
            var color = cloth[slice];
            using var wedge = new SKPathBuilder();
            wedge.MoveTo(centre);
            // Slice 0 starts at -112.5 and sweeps 45 degrees to -67.5, centred on the top. Slice 2
            // starts at -202.5 and is centred on -180, the left.
            wedge.ArcTo(disc, start, SliceDegrees, forceMoveTo: false);
            wedge.Close();
            using var path = wedge.Detach();
            using var shade = SKShader.CreateRadialGradient(
                centre, Radius, [color.Lighten(0.25f).WithAlpha(alpha), color.WithAlpha(alpha)], [0.2f, 1], SKShaderTileMode.Clamp);
            paint.Shader = shade;
            canvas.DrawPath(path, paint);
            // The shader is disposed at the end of each pass, and the studs later use this same
            // paint with a plain colour, so it must not stay attached.
            paint.Shader = null;
        }

        // Stitches along the seams and inside the rim.
        using var stitch = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 5,
            StrokeCap = SKStrokeCap.Round,
            Color = Palette.Cream.WithAlpha(0.9f * alpha),
            PathEffect = SKPathEffect.CreateDash([14, 12], 0),
        };
        for (var slice = 0; slice < Slices; slice++)
        {
            // The starting edge of each wedge again, in radians for Cos and Sin; eight such edges
            // cover all the seams. The stitches run from 78 to 390 out from the centre, clear of
            // the hub and the rim.
            var angle = (-90 - slice * SliceDegrees - SliceDegrees / 2) * MathF.PI / 180;
            var direction = new SKPoint(MathF.Cos(angle), MathF.Sin(angle));
            canvas.DrawLine(
                centre + new SKPoint(direction.X * (HubRadius + 14), direction.Y * (HubRadius + 14)),
                centre + new SKPoint(direction.X * (Radius - 10), direction.Y * (Radius - 10)),
                stitch);
        }
        canvas.DrawCircle(centre, Radius - 16, stitch);

        // Studs on the rim, one at each seam and one in the middle of each slice.
        paint.Color = (_gold ? Palette.White : Palette.Yellow).WithAlpha(alpha);
        using var studEdge = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 4,
            Color = (_gold ? Palette.Offer : Palette.Brown).Shade(0.2f).WithAlpha(alpha),
        };
        // Sixteen studs stand 22.5 degrees apart: even ones at slice centres, odd ones at seams.
        // Stud 1 is at -112.5, where slice 0 begins.
        for (var stud = 0; stud < Slices * 2; stud++)
        {
            var angle = (-90 - stud * SliceDegrees / 2) * MathF.PI / 180;
            var at = centre + new SKPoint(MathF.Cos(angle) * (Radius + RimWidth / 2 - 4), MathF.Sin(angle) * (Radius + RimWidth / 2 - 4));
            canvas.DrawCircle(at, 11, paint);
            canvas.DrawCircle(at, 11, studEdge);
        }
    }
}
