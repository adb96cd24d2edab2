namespace Loomzy.Engine;

/// <summary>
/// Images drawn again and again are kept on the graphics card that draws them: an image in memory is looked up among the
/// card's copies, and wrapped anew, on every draw.
/// </summary>
public static class CardImages
{
    /// <summary>The image, moved to the card when the canvas has one; the image in memory is let go.</summary>
    public static SKImage KeepFor(SKImage image, SKCanvas canvas)
    {
        if (canvas.Context is not GRContext card || image.ToTextureImage(card) is not { } onCard)
            return image;
        image.Dispose();
        return onCard;
    }

    /// <summary>Whether the image can be drawn on that canvas as it is kept: on its card, or in memory for a canvas without.</summary>
    public static bool Suits(SKImage image, SKCanvas canvas) =>
        canvas.Context is GRContext card ? image.IsTextureBacked && image.IsValid(card) : !image.IsTextureBacked;
}
