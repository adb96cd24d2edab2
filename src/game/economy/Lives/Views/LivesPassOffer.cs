namespace Zelvo.UI;

/// <summary>
/// The season pass's golden track, offered under the hearts while a season runs: it is what the heart places beyond the
/// usual limit wait for. Its price buys the pass; the ticket opens the pass's own offer.
/// </summary>
public sealed class LivesPassOffer : ShopPurchaseItem
{
    private const float Height = 200;
    private const float TicketSize = 110;
    private const float TextWidth = 340;
    private static readonly Vector2 PriceSize = new(210, 104);

    private UiText _text = null!;
    private ZButton _passButton = null!;

    /// <summary>The ticket was tapped.</summary>
    public event Action? PassTapped;

    public override void Init(PurchasesConfig.PurchaseBase entry)
    {
        base.Init(entry);
        _text.Text = Texts.Get("lives.pass_text", Services.Get<BattlePassService>().MaxLives);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _passButton.OnClick += () => PassTapped?.Invoke();
    }

    // The price comes first among the buttons: the entry takes the first it finds as the one that buys.
    protected override Node Build()
    {
        var felt = Felt.Of(Palette.Offer) with { Radius = 48, Lip = 10, StitchInset = 12 };
        var patch = Kit.Patch(felt,
                Kit.Button(Tone.Confirm, out _, Label("", Tone.Confirm.Text with { Size = 46 }).As(out var price))
                    .Size(PriceSize)
                    .Named("Buy")
                    .At(Anchor.Right, -Space.Medium, 0),
                Row(Space.Small,
                        Kit.IconButton(Tone.Offer, EventArt.Ticket, out _passButton, TicketSize).Named("Pass"),
                        Column(0,
                            Label(Texts.Get("pass.offer_title"), TextStyle.Headline.On(Palette.Offer)).Align(Anchor.Left).Size(TextWidth, 64),
                            Label("", TextStyle.Light).Align(Anchor.Left).Size(TextWidth, 84).Wrap().As(out _text)))
                    .At(Anchor.Left, Space.Medium, 0))
            .Size(Kit.ContentWidth, Height)
            .Named("PassOffer");
        CostText = price;
        return patch;
    }
}
