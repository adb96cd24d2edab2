using SkiaSharp;

namespace Loomzy.Ui;

/// <summary>Draws felt from images, each cut once and shared by all patches of its look and size.</summary>
public static class FeltImages
{
    /// <summary>
    /// Longer sides are cut to the nearest step and stretched a little, so a patch that grows needs few images.
    /// </summary>
    private const float ExactUpTo = 240;
    private const float SizeStep = 12;

    /// <summary>Clear room round the image, without which its soft edge would be cropped.</summary>
    private const float Margin = 4;
    private const int ScreenfulsKept = 16;

    private static readonly Dictionary<Cut, CardImage> Images = [];
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKPaint Fade = new();
    private static float _areaKept;

    /// <summary>Draws the face over <paramref name="face"/>, with y down; lip and shadow hang below it.</summary>
    public static void Draw(SKCanvas canvas, in Felt felt, SKRect face, float alpha)
    {
        if (face.Width < 1 || face.Height < 1)
            return;
        var cut = new Cut(felt, Snap(face.Width), Snap(face.Height), Screen.PixelScale, CardImages.IsOnCard(canvas));
        if (!Images.TryGetValue(cut, out var image))
            image = Keep(cut, canvas);
        var stretchX = face.Width / cut.Width;
        var stretchY = face.Height / cut.Height;
        var target = SKRect.Create(
            face.Left - Margin * stretchX,
            face.Top - Margin * stretchY,
            image.Width / cut.Scale * stretchX,
            image.Height / cut.Scale * stretchY);
        Fade.Color = Color.White.WithAlpha(alpha);
        image.Draw(canvas, target, Smooth, Fade);
    }

    private static float Snap(float side) => side <= ExactUpTo ? MathF.Round(side) : MathF.Round(side / SizeStep) * SizeStep;

    private static CardImage Keep(Cut cut, SKCanvas canvas)
    {
        if (_areaKept > ScreenfulsKept * Screen.Width * Screen.Height)
            ForgetAll();
        _areaKept += cut.Width * cut.Height;
        return Images[cut] = CardImages.Keep(Rasterise(cut), canvas);
    }

    private static void ForgetAll()
    {
        foreach (var image in Images.Values)
            image.Dispose();
        Images.Clear();
        _areaKept = 0;
    }

    private static SKImage Rasterise(Cut cut)
    {
        var width = (int)MathF.Ceiling((cut.Width + 2 * Margin) * cut.Scale);
        var height = (int)MathF.Ceiling((cut.Height + FeltPainter.Overhang(cut.Felt) + 2 * Margin) * cut.Scale);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(cut.Scale);
        FeltPainter.Paint(surface.Canvas, cut.Felt, SKRect.Create(Margin, Margin, cut.Width, cut.Height));
        return surface.Snapshot();
    }

    private readonly record struct Cut(Felt Felt, float Width, float Height, float Scale, bool OnCard);
}
