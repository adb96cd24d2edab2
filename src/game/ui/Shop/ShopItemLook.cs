namespace Zelvo.UI;

/// <summary>The parts that every entry view of the shop is made of.</summary>
internal static class ShopItemLook
{
    public const float RowWidth = 960;
    public const float PriceWidth = 250;

    /// <summary>The picture at the left of a banner entry.</summary>
    public const float BannerArtSize = 220;

    /// <summary>What is left across a banner for its name and text, between its picture and its price, inside its edges.</summary>
    public const float BannerTextWidth = RowWidth - BannerArtSize - PriceWidth - 4 * Space.Large;

    /// <summary>Three lines of a banner's text under its name, which is narrow room for a sentence.</summary>
    public const float BannerTextHeight = 140;

    public static FeltPatch PriceButton(Tone tone, out UiText price) =>
        Kit.Button(tone, out _, Label("", tone.Text with { Size = 50 }).As(out price)).Size(PriceWidth, 116).Named("Buy");

    /// <summary>A ribbon over a corner of the entry, shown only for the best buys.</summary>
    public static UiNode BestValue(string text, Vector2 corner) => BestValue(text, corner, out _);

    /// <inheritdoc cref="BestValue(string, Vector2)"/>
    public static UiNode BestValue(string text, Vector2 corner, out UiText label) =>
        Kit.Tag(text, out label, Palette.Ribbon)
            .Rotate(corner.X < 0.5f ? 8 : -8)
            .At(corner, corner.X < 0.5f ? -10 : 10, 18)
            .Floating();

    /// <summary>"x5" for most kinds, "2h" for a time.</summary>
    public static string Amount(RewardData reward) => reward.WalletType == WalletType.InfiniteLivesSeconds
        ? UIHelper.FormateTimeDominate(reward.Count)
        : $"x{UIHelper.NumberWithComa(reward.Count)}";
}
