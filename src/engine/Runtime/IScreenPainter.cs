namespace Loomzy.Engine;

/// <summary>A component that draws on the screen: a camera or a UI canvas.</summary>
public interface IScreenPainter
{
    /// <summary>Lower orders are drawn first.</summary>
    int PaintOrder { get; }

    /// <summary>The canvas is in <see cref="Screen"/> units, but with its own origin: top left, y down.</summary>
    void Paint(SKCanvas canvas);
}
