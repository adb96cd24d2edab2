using SkiaSharp;

namespace Loomzy.Desktop;

/// <summary>Textures that the window makes and fills with the graphics library's own calls, for Skia to draw from.</summary>
internal sealed class GlTextures(GRContext card) : ICardTextures
{
    // What the library's calls change of the state that Skia keeps track of.
    private const GRGlBackendState Touched = GRGlBackendState.TextureBinding | GRGlBackendState.PixelStore;

    public CardTexture? Create(int width, int height)
    {
        var name = Gl.CreateTexture(width, height);
        card.ResetContext(Touched);
        using var backend = new GRBackendTexture(width, height, false, new GRGlTextureInfo(Gl.Texture2D, name, Gl.Rgba8));
        return SKImage.FromAdoptedTexture(card, backend, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888, SKAlphaType.Premul) is { } image
            ? new Texture(image, name, card)
            : null;
    }

    private sealed class Texture(SKImage image, uint name, GRContext card) : CardTexture(image)
    {
        public override void Send(SKPixmap pixels, SKPointI at)
        {
            // The game's pixels are the machine's own order of four premultiplied bytes, which the library takes as they are.
            if (pixels.ColorType is not (SKColorType.Rgba8888 or SKColorType.Bgra8888) || pixels.AlphaType != SKAlphaType.Premul)
                throw new ArgumentException($"Pixels of {pixels.ColorType}, {pixels.AlphaType} cannot be sent.", nameof(pixels));
            Gl.Write(name, at.X, at.Y, pixels);
            card.ResetContext(Touched);
        }
    }
}
