namespace Zelvo.UI;

/// <summary>The no-ads tile on the menu, shown while the offer may be made there.</summary>
public sealed class NoAdsButton : Entity
{
    private ZButton _button = null!;
    private UiText _caption = null!;

    public void UpdateState()
    {
        var noAds = Services.Get<NoAdsService>();
        Node.SetActive(noAds.IsEnabledInMainMenu());
        _caption.Text = noAds.GetPurchase()?.UseBestPrice == true ? Texts.Get("shop.sale") : Texts.Get("no_ads.caption");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _button.OnClick += NoAdsPopupUI.OpenFromMenu;
        GameEvents.OnScreenMenuShowed += UpdateState;
        GameEvents.OnNoAdsActivated += UpdateState;
    }

    protected override void Unsubscribe()
    {
        GameEvents.OnScreenMenuShowed -= UpdateState;
        GameEvents.OnNoAdsActivated -= UpdateState;
    }

    protected override Node Build() =>
        Stack(Kit.FeatureButton(Art.NoAds, out _button, out _caption).Named("NoAdsTile").At(Anchor.Top)).Size(Kit.FeatureSlot);
}
