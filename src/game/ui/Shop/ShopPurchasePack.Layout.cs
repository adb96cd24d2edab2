namespace Zelvo.UI;

partial class ShopPurchasePack
{
    // The rewards hang from below the name ribbon, and the price button stands clear under them.
    private const float Height = 500;
    private const float RewardsTop = 50;
    private const float RibbonOverhang = 100;
    private const float RewardSize = 80;
    private const int RewardColumns = 3;
    private const float BadgeScale = 1.4f;
    private const float BadgeStep = 100;

    // Counts stay readable on the offer popup, which draws the card smaller.
    private static readonly TextLook AmountLook = TextStyle.Count with { Size = 46 };
    private static readonly Vector2 RewardCell = new(150, 140);

    /// <summary>The room the pack takes, its best-value ribbon included.</summary>
    public static Vector2 Footprint => new(ShopItemLook.RowWidth, Height + RibbonOverhang);

    private static readonly WalletType[] Places =
    [
        WalletType.Coins, WalletType.InfiniteLivesSeconds, WalletType.BoosterRollback, WalletType.BoosterSideDeck,
        WalletType.BoosterShuffle, WalletType.BoosterMagnet, WalletType.NoAds, WalletType.None,
    ];

    protected override Node Build()
    {
        var rewards = Places.Select(RewardView).ToList();
        _rewardDatas = [.. rewards.Select(view => view.Part)];
        // On the lower left corner, where it crosses neither the name ribbon's tails nor the rewards; the badges of what the
        // pack holds stand at the picture's other corner, clear of it.
        var best = ShopItemLook.BestValue(Texts.Get("shop.best_value"), Anchor.BottomLeft, out var bestText)
            .At(Anchor.BottomLeft, Space.Large, Space.Small);
        bestText.Look = bestText.Look with { Size = AmountLook.Size, OutlineWidth = AmountLook.OutlineWidth };
        BestValueContainers = [best];

        var card = Kit.Patch(
            Felt.Of(Palette.Violet) with { Radius = 56, Lip = 14, StitchInset = 14 },
            Kit.Ribbon("", out _nameText, Palette.Ribbon).Scale(0.78f).At(Anchor.Top, 0, 60).Floating(),
            Stack(
                Kit.Icon(Art.Glow, 360).Tint(Palette.Yellow.Lighten(0.5f)).Alpha(0.55f),
                Image().Size(290).As(out _packImage).Bobbing(6, 2.8f),
                Kit.Badge(Art.HeartInfinite, Tone.Danger).Scale(BadgeScale).At(Anchor.BottomRight, -10, 10).AsNode(out _livesPack),
                Kit.Badge(Art.NoAds, Tone.Neutral).Scale(BadgeScale).At(Anchor.BottomRight, -10 - BadgeStep, 10).AsNode(out _noAdsPack))
                .Size(300)
                .At(Anchor.Left, Space.Large, 10),
            Kit.Patch(Felt.Card with { Radius = 40, Lip = 8, StitchInset = 10 },
                Grid(RewardColumns, RewardCell, new Vector2(Space.Tiny), rewards.Select(view => view.Node)).As(out _rewardsGrid))
                .Size(500, 300)
                .At(Anchor.TopRight, -Space.Large, -RewardsTop),
            ShopItemLook.PriceButton(Tone.Confirm, out var price).At(Anchor.BottomRight, -Space.Large - 125, 34),
            Label("", TextStyle.Tag).At(Anchor.BottomLeft, 120, 40).As(out var available))
            .Size(ShopItemLook.RowWidth, Height);
        CostText = price;
        AvailableText = available;
        // The name ribbon stands out above the card: the footprint keeps room for it, so that it covers nothing above.
        return Stack(Stack(card, best).Size(ShopItemLook.RowWidth, Height).At(Anchor.Bottom)).Size(Footprint);
    }

    private static (UiNode Node, RewardDataInstance Part) RewardView(WalletType expected)
    {
        var icon = Image().Size(RewardSize);
        var amount = Label("", AmountLook).Size(RewardCell.X, 58);
        var part = new RewardDataInstance(icon, amount) { ExpectedType = expected };
        return (Stack(icon.At(Anchor.Top, 0, 0), amount.At(Anchor.Bottom, 0, 0)).Size(RewardCell).With(part).Inactive(), part);
    }
}
