namespace Loomzy.Engine;

/// <summary>A picture to draw: an SVG file under <c>assets/art</c>, or a <see cref="Texture"/>. Canvases are y down.</summary>
public abstract partial class Sprite
{
    /// <summary>The named colour that <see cref="Recolored(Color)"/> sets.</summary>
    public const string MainColor = "main";

    private static readonly Dictionary<string, Sprite> Loaded = [];

    private protected Sprite()
    {
    }

    public abstract string Name { get; }

    /// <summary>In the picture's own units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>The point that stands on a node in the world, as a share of the size, from the top left.</summary>
    public virtual Vector2 Pivot => new(0.5f);

    /// <summary>The width of the edge, on each side, that slicing does not stretch.</summary>
    public virtual SKRect Border => SKRect.Empty;

    /// <summary>
    /// The art of that path, without folder or extension: "icons/coin". The file is read when first needed. Any thread may
    /// load, so that data naming art can be read while the window opens. Art of a family shares the graphics card's pages with
    /// its own family alone: art drawn in long runs of its own, as the pieces of a board are, then draws in few batches. The
    /// family is the one named when the art was first loaded.
    /// </summary>
    public static Sprite Load(string name, string family = "")
    {
        lock (Loaded)
        {
            if (!Loaded.TryGetValue(name, out var sprite))
                Loaded[name] = sprite = new VectorSprite(name, family);
            return sprite;
        }
    }

    public Sprite Recolored(Color color) => Recolored(MainColor, color);

    /// <summary>
    /// The same drawing with another value for one of its named colours (see <see cref="SvgArt"/>). Each variant is kept and
    /// rasterised apart, so animate a tint instead.
    /// </summary>
    public virtual Sprite Recolored(string name, Color color) => this;

    public override string ToString() => Name;

    internal virtual SKSamplingOptions Sampling => new(SKFilterMode.Linear);

    /// <summary>The same drawing greyed in its pixels, when it can be; otherwise itself, to be greyed as it is drawn.</summary>
    internal virtual Sprite Greyed => this;

    /// <summary>An image of the whole picture, sharp at that many surface pixels to one of its units.</summary>
    internal abstract SKImage ImageFor(float pixelsPerUnit);

    /// <summary>The same, for drawing on that canvas: pixels made while the game runs may be kept where it draws.</summary>
    internal virtual SKImage ImageFor(SKCanvas canvas, float pixelsPerUnit) => ImageFor(pixelsPerUnit);

    /// <summary>The same, or a part of a larger image that holds it: where it is and what holds it.</summary>
    internal virtual (SKImage Image, SKRect Source) PartFor(SKCanvas canvas, float pixelsPerUnit)
    {
        var image = ImageFor(canvas, pixelsPerUnit);
        return (image, SKRect.Create(image.Width, image.Height));
    }
}
