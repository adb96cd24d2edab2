namespace Zelvo.UI;

partial class ShopPopupUI
{
    // Tall enough for the title to sit under the wallet bars.
    private const float HeaderHeight = 340;

    // The list shows between the header's lip and the tab bar, where there is one, so that what scrolls past its ends fades
    // out in view rather than passing under either cut across.
    private static readonly float ListTop = HeaderHeight + Kit.HeaderLip;

    // Level with the title, clear of the wallet bars above and of the header's stitched edge below.
    private const float CloseTop = 140;

    private void FitListAbove(bool tabBar) =>
        _sectionsList.Rect.Inset = _sectionsList.Rect.Inset with { Bottom = tabBar ? MenuButtonsPanelUI.Room : 0 };

    protected override Node Build()
    {
        _gifts = new ShopSectionGifts(Texts.Get("shop.section_gift"));
        _specialPacks = new ShopSectionDynamic(Texts.Get("shop.section_special"), new ShopPurchasesPacksList());
        _defaultPacks = new ShopSectionDynamic(Texts.Get("shop.section_packs"), new ShopPurchasesPacksList());
        _coinRewards = new ShopSectionDynamic(Texts.Get("shop.section_coins"), new ShopPurchasesRewardsList { IsCoinGrid = true });
        _miscRewards = new ShopSectionDynamic(Texts.Get("shop.section_boosters"), new ShopPurchasesRewardsList());
        _noAdsOffer = new ShopSectionDynamic(Texts.Get("shop.section_no_ads"), new ShopPurchasesRewardsList { HasNoAdsView = true });
        _passSection = new ShopSectionPass(Texts.Get("shop.section_pass"), _battlePass = new ShopPurchasePass());
        _sectionsList = new ShopSectionsList(_gifts, _specialPacks, _passSection, _noAdsOffer, _defaultPacks, _coinRewards, _miscRewards);

        return Kit.Page(Palette.Table,
            Part(_sectionsList).Stretch(0, ListTop, 0, 0),
            Kit.Header(Texts.Get("shop.title")).Height(HeaderHeight),
            Kit.CloseButton(out _closeButton).At(Anchor.TopRight, -Space.Large, -CloseTop));
    }
}
