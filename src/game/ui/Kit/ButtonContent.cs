using SkiaSharp;

namespace Loomzy.Ui;

/// <summary>The row on a button's face. It widens a button that has no width, and shrinks to fit one that has.</summary>
internal sealed class ButtonContent : UiNode
{
    private const float MinWidth = 260;

    private readonly UiNode _row;

    public ButtonContent(UiNode row) => Add(_row = row);

    protected override float MeasureWidth() => MathF.Max(MinWidth, base.MeasureWidth());

    protected override void Paint(SKCanvas canvas, SKRect bounds, float alpha)
    {
        if (Parent is not UiNode button || _row.Width == 0)
            return;
        var fit = new Vector3(Maths.Clamp01((button.Width - button.Padding.Total.X) / _row.Width));
        if (fit != _row.LocalScale)
            _row.LocalScale = fit;
    }
}
