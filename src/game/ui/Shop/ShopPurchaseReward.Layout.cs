namespace Zelvo.UI;

partial class ShopPurchaseReward
{
    private const float IconSize = 110;

    protected override Node Build()
    {
        var icon = Image().Size(IconSize).At(0, 24);
        var amount = Label("", TextStyle.Count).Size(150, 56);
        RewardInstance = new RewardDataInstance(icon, amount);
        var row = Kit.ListRow(
            Stack(icon, amount.At(Anchor.Bottom, 0, -6).Floating()).Size(150).With(RewardInstance),
            Label("", TextStyle.Headline with { Size = 48 }).Align(Anchor.Left).StretchX().As(out var name),
            ShopItemLook.PriceButton(Tone.Confirm, out var price));
        row.Height(170).Width(ShopItemLook.RowWidth);
        CostText = price;
        _nameText = name;
        var best = ShopItemLook.BestValue(Texts.Get("shop.best_value"), Anchor.TopRight);
        BestValueContainers = [best];
        return Stack(row, best).Size(ShopItemLook.RowWidth, 170);
    }
}
