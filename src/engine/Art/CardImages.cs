namespace Loomzy.Engine;

/// <summary>
/// Images drawn again and again are kept on the graphics card that draws them: an image in memory is looked up among the
/// card's copies, and wrapped anew, on every draw. Small ones share pages, so that the card draws runs of them at once: each
/// family of art has pages of its own, so that art drawn side by side, as the pieces of a board are, is not scattered over
/// pages that other art filled first.
/// </summary>
public static class CardImages
{
    // Large enough that the art and text of a whole screen share a few pages, so that few draws change the texture they read.
    private const int PageSide = 1024;

    // Larger images would leave too much of a page unused, and each would fill a page's shelf of its height alone.
    private const int LargestShared = 256;

    private static readonly List<AtlasPage> Pages = [];
    private static readonly List<(WeakReference<CardImage> Image, string Family)> Moving = [];
    private static readonly List<Action> Chores = [];

    // Asking a canvas for its card makes garbage on every draw, so the window says which canvas is on the card.
    private static SKCanvas? _cardCanvas;
    private static GRContext? _card;

    /// <summary>From now on, art drawn on that canvas is kept on its card.</summary>
    public static void DrawOn(SKCanvas canvas, GRContext card)
    {
        // Pages of another card are no use on this one; images on them keep them for as long as they last.
        if (card != _card)
        {
            Pages.Clear();
            Moving.Clear();
            Chores.Clear();
        }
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
    /// The image kept for drawing on that canvas: a small one on the card moves to a shared page at the start of the next
    /// frame, on a page of its family, any other is kept as <see cref="KeepFor"/> keeps it. The image given is let go either way.
    /// </summary>
    public static CardImage Keep(SKImage image, SKCanvas canvas, string family = "")
    {
        var kept = new CardImage(KeepFor(image, canvas));
        if (CardOf(canvas) is not null && Math.Max(kept.Width, kept.Height) <= LargestShared)
            Moving.Add((new WeakReference<CardImage>(kept), family));
        return kept;
    }

    /// <summary>
    /// Moves the images kept since the last frame to their pages. Drawing into a page while the card still has draws of it
    /// to make would make the card finish them first; at the start of a frame it has none.
    /// </summary>
    public static void BeginFrame()
    {
        foreach (var (reference, family) in Moving)
        {
            if (reference.TryGetTarget(out var image) && !image.IsDisposed && _card is { } card)
                MoveToPage(image, family, card);
        }
        Moving.Clear();
        foreach (var chore in Chores)
            chore();
        Chores.Clear();
    }

    /// <summary>Work that draws into an image on the card, done at the start of the next frame.</summary>
    internal static void AtFrameStart(Action chore) => Chores.Add(chore);

    /// <summary>Whether images for that canvas are kept on a card; those for other canvases are kept in memory.</summary>
    public static bool IsOnCard(SKCanvas canvas) => CardOf(canvas) is not null;

    private static GRContext? CardOf(SKCanvas canvas) => ReferenceEquals(canvas, _cardCanvas) ? _card : null;

    private static void MoveToPage(CardImage image, string family, GRContext card)
    {
        foreach (var page in Pages)
        {
            if (page.Family == family && image.MoveTo(page))
                return;
        }
        if (SKSurface.Create(card, false, new SKImageInfo(PageSide, PageSide)) is not { } surface)
            return;
        var added = new AtlasPage(surface, PageSide, family);
        Pages.Add(added);
        image.MoveTo(added);
    }
}
