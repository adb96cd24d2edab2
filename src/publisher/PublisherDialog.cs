namespace Loomzy.Publisher;

/// <summary>
/// A dialog of the publisher's own over the whole game: the store's payment sheet, or a notice about the player's privacy.
/// Nothing below it takes a tap while it is up, and it answers once, by one of its buttons, or false when what it asks about
/// no longer stands.
/// </summary>
public sealed partial class PublisherDialog : Component, ILateFrameListener
{
    private readonly Sprite _showcase;
    private readonly string _title;
    private readonly IReadOnlyList<Line> _lines;
    private readonly IReadOnlyList<Choice> _choices;
    private readonly Func<bool> _stands;
    private readonly Action<bool> _onAnswered;

    private PublisherDialog(
        Sprite showcase, string title, IReadOnlyList<Line> lines, IReadOnlyList<Choice> choices, Func<bool> stands, Action<bool> onAnswered)
    {
        (_showcase, _title, _lines, _choices, _stands, _onAnswered) = (showcase, title, lines, choices, stands, onAnswered);
    }

    /// <summary>What the dialog asks about: a product id for the payment sheet, else the notice's text id.</summary>
    public required string Subject { get; init; }

    public bool IsPayment { get; private init; }

    /// <summary>
    /// Names the product and its price, and takes the payment by Pay; Cancel takes nothing, and so does a sheet whose product
    /// has gone off sale: it closes by itself in the frame that it goes, and Pay asks once more before it takes the payment.
    /// </summary>
    public static PublisherDialog PaymentSheet(string productId, string title, string price, Func<bool> isOnSale, Action<bool> onPaid) =>
        new(Art.Shop, Texts.Get("store.sheet_title"),
            [new(title, TextStyle.Headline), new(price, PriceLook), new(Texts.Get("store.test_note"), TextStyle.Caption)],
            [new("Cancel", Texts.Get("store.cancel"), Tone.Neutral, false), new("Pay", Texts.Get("store.pay"), Tone.Confirm, true)],
            isOnSale, onPaid)
        { Subject = productId, IsPayment = true };

    /// <summary>Tells the player one thing; its second button, when it has one, answers true.</summary>
    public static PublisherDialog Notice(string textId, Choice? alternative, Action<bool> onAnswered) =>
        new(Glyph.Shield, Texts.Get("consent.title"), [new(Texts.Get(textId), TextStyle.Body)],
            [.. alternative is null ? [] : new[] { alternative }, new("Ok", Texts.Get("info.ok"), Tone.Confirm, false)],
            static () => true, onAnswered)
        { Subject = textId };

    /// <summary>
    /// Closes the dialog with that answer, as its buttons do, unless what it asks about no longer stands: then it answers false.
    /// A closed dialog answers nothing more.
    /// </summary>
    public void Answer(bool answer)
    {
        if (IsDestroyed)
            return;
        Node.Destroy();
        _onAnswered(answer && _stands());
    }

    // Late in the frame, once the game has ended whatever ends in it.
    void ILateFrameListener.OnLateFrame()
    {
        if (!_stands())
            Answer(false);
    }

    private sealed record Line(string Text, TextLook Look);

    /// <param name="Name">The node's name, for those who click it by name.</param>
    /// <param name="Answer">What the dialog answers when it is pressed.</param>
    public sealed record Choice(string Name, string Text, Tone Tone, bool Answer);
}
