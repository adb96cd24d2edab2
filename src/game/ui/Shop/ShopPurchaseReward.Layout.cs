namespace Zelvo.UI;

partial class ShopPurchaseReward
{
    private const float IconSize = 110;

    protected override Node Build()
    {
        var icon = Image().Size(IconSize).At(0, 24);
        var amount = Label("", TextStyle.Count).Size(150, 56);
        RewardInstance = new RewardDataInstance(icon, amount);
        // The best buy's tag is sewn under the name, inside the row: the rows lie too close for a ribbon over a corner.
        var best = Kit.Tag(Texts.Get("shop.best_value"), Palette.Ribbon);
        BestValueContainers = [best];
        var row = Kit.ListRow(
            Stack(icon, amount.At(Anchor.Bottom, 0, -6).Floating()).Size(150).With(RewardInstance),
            Column(Space.Tiny, Label("", TextStyle.Headline with { Size = 48 }).Align(Anchor.Left).StretchX().As(out var name), best)
                .Align(Anchor.Left)
                .StretchX(),
            ShopItemLook.PriceButton(Tone.Confirm, out var price));
        row.Height(170).Width(ShopItemLook.RowWidth);
        CostText = price;
        _nameText = name;
        return row;
    }
}
