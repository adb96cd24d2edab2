namespace Loomzy.Engine;

/// <summary>How a picture meets a rectangle of another shape.</summary>
public enum ImageMode
{
    /// <summary>As large as fits, in its own proportions.</summary>
    Fitted,
    Stretched,
    Sliced,
    Tiled,
}
