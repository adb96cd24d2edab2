namespace Loomzy.Engine;

/// <summary>
/// A texture on the graphics card that takes its pixels from memory and is never drawn into. A card that draws into a
/// texture must finish every draw given before it reads that texture again, in the middle of a frame; one that is sent
/// pixels goes on drawing.
/// </summary>
public abstract class CardTexture(SKImage image) : IDisposable
{
    /// <summary>The texture, to draw from on the card that made it.</summary>
    public SKImage Image => image;

    /// <summary>Replaces the texture's pixels from that point on, rightwards and down, with those given.</summary>
    public abstract void Send(SKPixmap pixels, SKPointI at);

    public void Dispose()
    {
        image.Dispose();
        GC.SuppressFinalize(this);
    }
}
