namespace Loomzy.Engine;

/// <summary>Draws a sprite with its pivot on the node. A material gives the art its main colour, and may shade it.</summary>
public sealed class SpriteRenderer : PictureRenderer
{
    /// <summary>The name of the colour value that is laid over the picture.</summary>
    public const string FlashColor = "_Tint_Color";

    /// <summary>The name of the value that says how far, from 0 to 1, <see cref="FlashColor"/> covers the picture.</summary>
    public const string FlashOpacity = "_Tint_Opacity";

    private (Sprite? Plain, Material? Material, Sprite? Dressed) _art;
    private ShaderBinding? _binding;

    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the picture.</summary>
    public Color Color { get; set; } = Color.White;

    public bool Grey { get; set; }

    /// <summary>In art units; none takes the sprite's own size.</summary>
    public Vector2? Size { get; set; }

    /// <summary>Reaches <see cref="Size"/> by stretching only what is inside the sprite's border.</summary>
    public bool Sliced { get; set; }

    protected override SKRect Area
    {
        get
        {
            var size = Size ?? Sprite?.Size ?? Vector2.Zero;
            var corner = -size * (Sprite?.Pivot ?? new Vector2(0.5f));
            return SKRect.Create(corner.X, corner.Y, size.X, size.Y);
        }
    }

    protected override void Paint(SKCanvas canvas)
    {
        if (_art.Plain != Sprite || _art.Material != Material)
            _art = (Sprite, Material, Material is null ? Sprite : Sprite?.Recolored(Material.Color));
        var tint = new Tint(Color, Grey, GetColor(FlashColor).WithAlpha(Maths.Clamp01(GetFloat(FlashOpacity))));
        if (Material?.Shader is { } shader)
            (_binding ??= new ShaderBinding(this)).Draw(canvas, Area, Material, shader, _art.Dressed, tint);
        else if (Sliced)
            _art.Dressed?.DrawSliced(canvas, Area, tint, borderScale: 1);
        else
            _art.Dressed?.Draw(canvas, Area, tint);
    }

    protected override void OnDestroy() => _binding?.Dispose();
}
