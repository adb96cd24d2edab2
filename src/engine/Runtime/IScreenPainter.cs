namespace Loomzy.Engine;

/// <summary>A component that draws on the screen: a camera or a UI canvas.</summary>
public interface IScreenPainter
{
    /// <summary>Lower orders are drawn first.</summary>
    int PaintOrder { get; }

    /// <summary>
    /// Whether what it will paint this frame hides the whole screen, so that painters before it need not paint. Asked of each
    /// painter, front to back, just before the frame is painted, until one does.
    /// </summary>
    bool HidesScreen() => false;

    /// <summary>The canvas is in <see cref="Screen"/> units, but with its own origin: top left, y down.</summary>
    void Paint(SKCanvas canvas);
}
