namespace Loomzy.Engine;

/// <summary>
/// Images drawn again and again are kept on the graphics card that draws them: an image in memory is looked up among the
/// card's copies, and wrapped anew, on every draw.
/// </summary>
public static class CardImages
{
    // Asking a canvas for its card makes garbage on every draw, so the window says which canvas is on the card.
    private static SKCanvas? _cardCanvas;
    private static GRContext? _card;

    /// <summary>From now on, art drawn on that canvas is kept on its card.</summary>
    public static void DrawOn(SKCanvas canvas, GRContext card) => (_cardCanvas, _card) = (canvas, card);

    /// <summary>The image, moved to the card when the canvas has one; the image in memory is let go.</summary>
    public static SKImage KeepFor(SKImage image, SKCanvas canvas)
    {
        if (CardOf(canvas) is not { } card || image.ToTextureImage(card) is not { } onCard)
            return image;
        image.Dispose();
        return onCard;
    }

    /// <summary>Whether images for that canvas are kept on a card; those for other canvases are kept in memory.</summary>
    public static bool IsOnCard(SKCanvas canvas) => CardOf(canvas) is not null;

    private static GRContext? CardOf(SKCanvas canvas) => ReferenceEquals(canvas, _cardCanvas) ? _card : null;
}
