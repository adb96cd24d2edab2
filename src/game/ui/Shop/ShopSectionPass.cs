namespace Zelvo.UI;

/// <summary>The section of the season pass's entry, shown while a season's golden track is on sale.</summary>
public sealed class ShopSectionPass(string title, ShopPurchaseItem entry) : ShopSection(title)
{
    protected override UiNode Content() => Part(entry);
}
