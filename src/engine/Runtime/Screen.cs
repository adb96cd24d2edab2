namespace Loomzy.Engine;

/// <summary>The portrait screen the game sees: always the same size, y up, letterboxed in whatever surface the host has.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    private static readonly SKColor BarColor = new(0x24, 0x16, 0x33);
    private static Vector2 _margin;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Center => Size / 2;

    /// <summary>Surface pixels to one screen unit.</summary>
    public static float PixelScale { get; private set; } = 0.5f;

    /// <summary>Tells the engine the size of the host's surface, in pixels. An empty one, as when minimised, is ignored.</summary>
    public static void Fit(int surfaceWidth, int surfaceHeight)
    {
        if (surfaceWidth <= 0 || surfaceHeight <= 0)
            return;
        PixelScale = MathF.Min((float)surfaceWidth / Width, (float)surfaceHeight / Height);
        _margin = Vector2.Round((new Vector2(surfaceWidth, surfaceHeight) - Size * PixelScale) / 2);
    }

    /// <summary>Turns a surface pixel (origin top left) into a screen point.</summary>
    public static Vector2 FromSurface(Vector2 pixel)
    {
        var point = (pixel - _margin) / PixelScale;
        return point with { Y = Height - point.Y };
    }

    public static bool Contains(Vector2 point) => point is { X: >= 0 and <= Width, Y: >= 0 and <= Height };

    internal static void Letterbox(SKCanvas canvas)
    {
        canvas.Clear(BarColor);
        canvas.Translate(_margin.X, _margin.Y);
        canvas.Scale(PixelScale);
        canvas.ClipRect(SKRect.Create(Width, Height));
    }
}
