namespace Loomzy.Engine;

/// <summary>
/// Images drawn again and again are kept on the graphics card that draws them: an image in memory is looked up among the
/// card's copies, and wrapped anew, on every draw. Small ones share pages, so that the card draws runs of them at once.
/// </summary>
public static class CardImages
{
    private const int PageSide = 512;

    // Larger images would leave too much of a page unused.
    private const int LargestShared = PageSide / 2;

    private static readonly List<AtlasPage> Pages = [];

    // Asking a canvas for its card makes garbage on every draw, so the window says which canvas is on the card.
    private static SKCanvas? _cardCanvas;
    private static GRContext? _card;

    /// <summary>From now on, art drawn on that canvas is kept on its card.</summary>
    public static void DrawOn(SKCanvas canvas, GRContext card)
    {
        // Pages of another card are no use on this one; images on them keep them for as long as they last.
        if (card != _card)
            Pages.Clear();
        (_cardCanvas, _card) = (canvas, card);
    }

    /// <summary>The image, moved to the card when the canvas has one; the image in memory is let go.</summary>
    public static SKImage KeepFor(SKImage image, SKCanvas canvas)
    {
        if (CardOf(canvas) is not { } card || image.ToTextureImage(card) is not { } onCard)
            return image;
        image.Dispose();
        return onCard;
    }

    /// <summary>
    /// The image kept for drawing on that canvas: a small one on the card shares a page, any other is kept as
    /// <see cref="KeepFor"/> keeps it. The image given is let go either way.
    /// </summary>
    public static CardImage Keep(SKImage image, SKCanvas canvas)
    {
        if (CardOf(canvas) is not { } card || Math.Max(image.Width, image.Height) > LargestShared)
            return new CardImage(KeepFor(image, canvas));

        if (Place(image, card) is not { } place)
            return new CardImage(KeepFor(image, canvas));
        image.Dispose();
        return new CardImage(place.Page, place.Area);
    }

    /// <summary>Whether images for that canvas are kept on a card; those for other canvases are kept in memory.</summary>
    public static bool IsOnCard(SKCanvas canvas) => CardOf(canvas) is not null;

    private static GRContext? CardOf(SKCanvas canvas) => ReferenceEquals(canvas, _cardCanvas) ? _card : null;

    private static (AtlasPage Page, SKRectI Area)? Place(SKImage image, GRContext card)
    {
        foreach (var page in Pages)
        {
            if (page.Place(image) is { } area)
                return (page, area);
        }
        if (SKSurface.Create(card, false, new SKImageInfo(PageSide, PageSide)) is not { } surface)
            return null;
        var added = new AtlasPage(surface, PageSide);
        Pages.Add(added);
        return (added, added.Place(image)!.Value);
    }
}
