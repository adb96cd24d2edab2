namespace Zelvo.UI;

/// <summary>The section of the daily gift.</summary>
public sealed class ShopSectionGifts(string title) : ShopSection(title)
{
    protected override UiNode Content() => Part(new DailyGift());
}
