namespace Zelvo.UI;

partial class ShopPurchaseCoinReward
{
    public const float TileWidth = 300;
    public const float TileHeight = 400;
    private const float BestValueDrop = 44;

    // The picture, the amount and the price button, with the room between them, fill the tile's height inside its stitch.
    private const float PictureHeight = 176;

    // As low as a touch target may be, so that the three keep inside the stitch.
    private const float PriceHeight = 96;

    private CoinPile _pile = null!;

    protected override Node Build()
    {
        var amount = Label("", TextStyle.Title with { Size = 60 }).Size(260, 70);
        RewardInstance = new RewardDataInstance(Image(), amount);
        // Sewn on the corner of the tile's picture, low enough that its tilted end stays inside the tile, so that it reaches
        // over no other tile's edge or button.
        var best = ShopItemLook.BestValue(Texts.Get("shop.best_value"), Anchor.TopRight).At(Anchor.TopRight, -Space.Tiny, -BestValueDrop)
            .MayOverlap();
        BestValueContainers = [best];
        var tile = Kit.Patch(
            Felt.Card with { Radius = 48, Lip = 12, StitchInset = 12 },
            Column(Space.Small,
                Kit.Patch(Felt.Flat(Palette.Sand) with { Radius = 36 },
                    new CoinPile { Size = new Vector2(240, PictureHeight - 10) }.As(out _pile).Bobbing(4, 2.6f))
                    .Size(260, PictureHeight),
                Stack(amount).Size(260, 70).With(RewardInstance),
                Kit.Button(Tone.Confirm, out _, Label("", Tone.Confirm.Text with { Size = 48 }).As(out var price))
                    .Size(250, PriceHeight)
                    .Named("Buy")))
            .Size(TileWidth, TileHeight);
        CostText = price;
        return Stack(tile, best).Size(TileWidth, TileHeight);
    }
}
