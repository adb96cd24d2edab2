using System.Collections.Immutable;

namespace Loomzy.Engine;

/// <summary>An SVG drawing in one set of colours, rasterised once for each step of size it is seen at.</summary>
internal sealed class VectorSprite : Sprite
{
    private readonly Lazy<SvgArt> _art;
    private readonly ImmutableDictionary<string, Color> _colors;
    private readonly Dictionary<(string Name, Color Color), VectorSprite> _variants = [];
    private readonly RasterSteps _images;
    private SKPicture? _picture;

    public VectorSprite(string name) : this(name, new Lazy<SvgArt>(() => new SvgArt($"art/{name}.svg")), [])
    {
    }

    private VectorSprite(string name, Lazy<SvgArt> art, ImmutableDictionary<string, Color> colors)
    {
        (Name, _art, _colors) = (name, art, colors);
        _images = new RasterSteps(() => Size, Rasterise);
    }

    public override string Name { get; }

    public override Vector2 Size => _art.Value.Size;

    public override Vector2 Pivot => _art.Value.Pivot;

    public override SKRect Border => _art.Value.Border;

    public override Sprite Recolored(string name, Color color)
    {
        if (!_variants.TryGetValue((name, color), out var variant))
            _variants[(name, color)] = variant = new VectorSprite(Name, _art, _colors.SetItem(name, color));
        return variant;
    }

    internal override SKImage ImageFor(float pixelsPerUnit) => _images.For(pixelsPerUnit);

    internal override SKImage ImageFor(SKCanvas canvas, float pixelsPerUnit) => _images.For(pixelsPerUnit, canvas);

    private SKImage Rasterise(float scale) => RasterSteps.Rasterise(_picture ??= _art.Value.Record(_colors), SKRect.Create(Size.X, Size.Y), scale);
}
