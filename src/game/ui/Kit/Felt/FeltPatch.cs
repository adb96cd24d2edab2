using SkiaSharp;

namespace Loomzy.Ui;

/// <summary>A stack of children on a piece of felt.</summary>
public sealed class FeltPatch(Felt look) : UiNode
{
    public Felt Look { get; set; } = look;

    protected override void Paint(SKCanvas canvas, SKRect bounds, float alpha) => FeltImages.Draw(canvas, Look, bounds, alpha);
}
