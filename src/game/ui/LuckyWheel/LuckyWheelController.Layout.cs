/*
 * Builds the wheel as a turning part and a still part. The face and its slices share
 * _spinContainer, which Turn rotates, while the hub and the pointer lie outside it and stay in
 * place. The pointer has its own node, which Spin tilts about its pivot.
 */
using SkiaSharp;

namespace Zelvo.UI;

partial class LuckyWheelController
{
    private const float PointerWidth = 96;
    private const float PointerHeight = 130;

    protected override Node Build()
    {
        var face = new WheelFace(gold);
        // One segment for each slice, its angle growing by 45 degrees anticlockwise: slice 0 is at
        // the top and slice 2 at 90 degrees, on the left. WheelFace paints its wedges by the same
        // rule, so rewards and cloth line up.
        var slices = Enumerable.Range(0, WheelFace.Slices)
            .Select(slice => Part(new LuckyWheelSegment(slice * WheelFace.SliceDegrees)));
        _spinContainer = Stack([face, .. slices]).Size(face.Size);
        _pointerRect = Drawing(PaintPointer).Size(PointerWidth, PointerHeight).Pivot(new Vector2(0.5f, 0.78f));
        return Stack(
            _spinContainer,
            new WheelHub(),
            Stack(_pointerRect).Size(PointerWidth, PointerHeight).At(Anchor.Top, 0, PointerHeight * 0.32f))
            .Size(face.Size);
    }

    // A red felt drop pointing down at the rim, pinned with a brass stud.
    private static void PaintPointer(SKCanvas canvas, SKRect bounds, float alpha)
    {
        var (w, h) = (bounds.Width, bounds.Height);
        using var builder = new SKPathBuilder();
        // The outline starts and ends at the tip, bottom centre, since y grows downwards on the
        // canvas.
        builder.MoveTo(w / 2, h);
        builder.CubicTo(w * 0.1f, h * 0.55f, 0, h * 0.3f, w * 0.15f, h * 0.14f);
        builder.CubicTo(w * 0.35f, -h * 0.04f, w * 0.65f, -h * 0.04f, w * 0.85f, h * 0.14f);
        builder.CubicTo(w, h * 0.3f, w * 0.9f, h * 0.55f, w / 2, h);
        builder.Close();
        using var drop = builder.Detach();
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Save();
        canvas.Translate(0, 8);
        paint.Color = Palette.Ink.WithAlpha(0.3f * alpha);
        canvas.DrawPath(drop, paint);
        canvas.Restore();
        paint.Color = Palette.Cream.WithAlpha(alpha);
        canvas.DrawPath(drop, paint);
        canvas.Save();
        // Shrinking the drop about a point inside it leaves the cream one showing as an edge. At a
        // height of 130 the red tip ends near 118.6, about 11 short of the cream tip.
        canvas.Scale(0.84f, 0.84f, w / 2, h * 0.45f);
        paint.Color = Palette.Red.WithAlpha(alpha);
        canvas.DrawPath(drop, paint);
        canvas.Restore();
        paint.Color = Palette.Yellow.WithAlpha(alpha);
        canvas.DrawCircle(w / 2, h * 0.32f, w * 0.14f, paint);
    }
}
