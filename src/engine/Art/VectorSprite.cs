using System.Collections.Immutable;

namespace Loomzy.Engine;

/// <summary>An SVG drawing in one set of colours, rasterised once for each step of size it is seen at.</summary>
internal sealed class VectorSprite : Sprite
{
    private const int StepsPerDoubling = 2;
    private const float SmallestSide = 16;
    private const float LargestSide = 4096;

    // Things that overshoot or pulse by this little are not worth a larger image.
    private const float Slack = 1.06f;

    private readonly Lazy<SvgArt> _art;
    private readonly ImmutableDictionary<string, Color> _colors;
    private readonly Dictionary<(string Name, Color Color), VectorSprite> _variants = [];
    private readonly Dictionary<int, SKImage> _images = [];
    private SKPicture? _picture;

    public VectorSprite(string name) : this(name, new Lazy<SvgArt>(() => new SvgArt($"art/{name}.svg")), [])
    {
    }

    private VectorSprite(string name, Lazy<SvgArt> art, ImmutableDictionary<string, Color> colors) =>
        (Name, _art, _colors) = (name, art, colors);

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

    internal override SKImage ImageFor(float pixelsPerUnit)
    {
        var side = MathF.Max(Size.X, Size.Y);
        var scale = Math.Clamp(pixelsPerUnit / Slack, SmallestSide / side, LargestSide / side);
        var step = (int)MathF.Ceiling(MathF.Log2(scale) * StepsPerDoubling);
        if (!_images.TryGetValue(step, out var image))
            _images[step] = image = Rasterise(MathF.Min(MathF.Pow(2, (float)step / StepsPerDoubling), LargestSide / side));
        return image;
    }

    private SKImage Rasterise(float scale)
    {
        _picture ??= _art.Value.Record(_colors);
        var pixels = Vector2.Max(Vector2.Round(Size * scale), Vector2.One);
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
        surface.Canvas.Scale(pixels.X / Size.X, pixels.Y / Size.Y);
        surface.Canvas.DrawPicture(_picture);
        return surface.Snapshot();
    }
}
