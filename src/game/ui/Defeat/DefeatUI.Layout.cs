/*
 * Lays out the defeat screen: a dim, the settings button, and a pager of three offers with a row
 * of dots below. The rest of the class shows and hides whole pages and dots, and ShowCurrentDot
 * marks the page in view.
 */
namespace Zelvo.UI;

partial class DefeatUI
{
    /// <summary>
    /// Has to match the pages given to Pages in Build, as it sets how many dots exist.
    /// </summary>
    private const int PagesCount = 3;
    private const float PageHeight = 620;
    private const float DotSize = 30;

    private readonly UiNode[] _litDots = new UiNode[PagesCount];

    protected override Node Build() =>
        Overlay(
            Kit.Dim(),
            Kit.IconButton(Tone.Neutral, Glyph.Gear, out _settingsButton).At(Anchor.TopLeft, Space.Large, -Space.Large).Named("Settings"),
            Column(Space.Small,
                    Pages(out _scrollSnap,
                            Page(new ShopPurchasePack(), out _hardLevelOffer, "HardOffer"),
                            Page(new ShopPurchasePack(), out _failOffer, "FailOffer"),
                            Page<ShopPurchaseItem>(new ShopPurchasePass(), out _battlePassOffer, "PassOffer"))
                        .Size(Screen.Width, PageHeight),
                    Row(Space.Small, Enumerable.Range(0, PagesCount).Select(Dot)).Height(DotSize).Named("Dots").As(out _paginationContainer))
                .At(Anchor.Bottom, 0, Space.Huge));

    /// <summary>
    /// The stack must stay the offer's direct parent, since PageOf finds the page through it.
    /// </summary>
    private static UiNode Page<T>(T offer, out T part, string name) where T : ShopPurchaseItem =>
        Stack(Part(offer, out part)).Named(name);

    /// <summary>
    /// A faint dot lies under a lit one, and only the lit one is switched later.
    /// </summary>
    private UiNode Dot(int index) =>
        Stack(
            Fill(Palette.White.WithAlpha(0.35f), DotSize / 2).Size(DotSize),
            Fill(Palette.White, DotSize / 2).Size(DotSize).As(out _litDots[index]));

    private void ShowCurrentDot(int page)
    {
        foreach (var (i, lit) in _litDots.Index())
            lit.SetActive(i == page);
    }
}
