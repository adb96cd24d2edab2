/*
 * Draws an SVG file by way of a chain of kept results: the parsed file, a picture recorded in this
 * sprite's colours, and an image for each step of size. RasterSteps calls back into Rasterise only
 * when it lacks a step. Recoloured and greyed sprites share the parsed file but keep their own
 * picture and images.
 */
using System.Collections.Immutable;

namespace Loomzy.Engine;

/// <summary>An SVG drawing in one set of colours, rasterised once for each step of size it is seen at.</summary>
internal sealed class VectorSprite : Sprite
{
    private readonly string _family;
    /// <summary>
    /// Read on first use and shared with each variant. A failed read is remembered, so later uses
    /// throw the same exception.
    /// </summary>
    private readonly Lazy<SvgArt> _art;
    private readonly ImmutableDictionary<string, Color> _colors;
    private readonly Dictionary<(string Name, Color Color), VectorSprite> _variants = [];
    private readonly RasterSteps _images;
    private readonly bool _grey;
    private SKPicture? _picture;
    private VectorSprite? _greyed;

    public VectorSprite(string name, string family) : this(name, family, new Lazy<SvgArt>(() => new SvgArt($"art/{name}.svg")), [])
    {
    }

    private VectorSprite(string name, string family, Lazy<SvgArt> art, ImmutableDictionary<string, Color> colors, bool grey = false)
    {
        (Name, _family, _art, _colors, _grey) = (name, family, art, colors, grey);
        // Size is passed as a function because reading it here would load the file at once.
        _images = new RasterSteps(() => Size, Rasterise, family);
    }

    public override string Name { get; }

    public override Vector2 Size => _art.Value.Size;

    public override Vector2 Pivot => _art.Value.Pivot;

    public override SKRect Border => _art.Value.Border;

    public override Sprite Recolored(string name, Color color)
    {
        // The new colour is added to those already set, so recolouring "main" and then "trim"
        // keeps both.
        if (!_variants.TryGetValue((name, color), out var variant))
            _variants[(name, color)] = variant = new VectorSprite(Name, _family, _art, _colors.SetItem(name, color));
        return variant;
    }

    /// <summary>
    /// A grey sprite returns itself, which ends the hand-over in Draw and DrawSliced.
    /// </summary>
    internal override Sprite Greyed => _grey ? this : _greyed ??= new VectorSprite(Name, _family, _art, _colors, grey: true);

    internal override SKImage ImageFor(float pixelsPerUnit) => _images.For(pixelsPerUnit);

    internal override SKImage ImageFor(SKCanvas canvas, float pixelsPerUnit) => _images.For(pixelsPerUnit, canvas);

    internal override (SKImage Image, SKRect Source) PartFor(SKCanvas canvas, float pixelsPerUnit) => _images.PartFor(pixelsPerUnit, canvas);

    /// <summary>
    /// The picture is recorded once and replayed at each scale; greying is a filter on the replay,
    /// so the recorded colours stay untouched.
    /// </summary>
    private SKImage Rasterise(float scale) =>
        RasterSteps.Rasterise(_picture ??= _art.Value.Record(_colors), SKRect.Create(Size.X, Size.Y), scale, _grey ? Tint.Greying : null);
}
