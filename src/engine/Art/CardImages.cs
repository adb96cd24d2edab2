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
    private static ICardTextures? _textures;

    /// <summary>From now on, art drawn on that canvas is kept on its card, whose textures those are.</summary>
    public static void DrawOn(SKCanvas canvas, GRContext card, ICardTextures textures)
    {
        // Pages of another card are no use on this one; images on them keep them for as long as they last.
        if (card != _card)
        {
            Pages.Clear();
            Moving.Clear();
            Chores.Clear();
        }
        (_cardCanvas, _card, _textures) = (canvas, card, textures);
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
    /// The image kept for drawing on that canvas: a small one on the card stays in memory until it moves to a shared page,
    /// on a page of its family, before the card is next given draws; any other is kept as <see cref="KeepFor"/> keeps it.
    /// The image given is the kept one's to let go either way.
    /// </summary>
    public static CardImage Keep(SKImage image, SKCanvas canvas, string family = "")
    {
        if (CardOf(canvas) is null || Math.Max(image.Width, image.Height) > LargestShared)
            return new CardImage(KeepFor(image, canvas));
        var kept = new CardImage(image);
        Moving.Add((new WeakReference<CardImage>(kept), family));
        return kept;
    }

    /// <summary>
    /// Moves the images kept since the last call to their pages, and does the chores that send pixels to the card. The
    /// window calls it when the card has finished the draws it was given and is about to be given the next: sending pixels
    /// to a texture that the card still has draws of to make would make it finish them first.
    /// </summary>
    public static void SendToCard()
    {
        foreach (var (reference, family) in Moving)
        {
            if (reference.TryGetTarget(out var image) && !image.IsDisposed)
                MoveToPage(image, family);
        }
        Moving.Clear();
        foreach (var chore in Chores)
            chore();
        Chores.Clear();
    }

    /// <summary>Work that sends pixels to the card, done before it is next given draws.</summary>
    internal static void BeforeNextDraws(Action chore) => Chores.Add(chore);

    /// <summary>Whether images for that canvas are kept on a card; those for other canvases are kept in memory.</summary>
    public static bool IsOnCard(SKCanvas canvas) => CardOf(canvas) is not null;

    /// <summary>The textures of the card that draws on that canvas; none for other canvases.</summary>
    internal static ICardTextures? TexturesFor(SKCanvas canvas) => CardOf(canvas) is null ? null : _textures;

    private static GRContext? CardOf(SKCanvas canvas) => ReferenceEquals(canvas, _cardCanvas) ? _card : null;

    private static void MoveToPage(CardImage image, string family)
    {
        foreach (var page in Pages)
        {
            if (page.Family == family && image.MoveTo(page))
                return;
        }
        if (_textures?.Create(PageSide, PageSide) is not { } texture)
            return;
        var added = new AtlasPage(texture, PageSide, family);
        Pages.Add(added);
        image.MoveTo(added);
    }
}
