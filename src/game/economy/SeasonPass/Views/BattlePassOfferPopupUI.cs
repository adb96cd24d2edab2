/*
 * Shows the perks, price and remaining time of the premium track, and turns taps into events. The
 * price and time are empty until the owner sets them through SetPrice and SetTime. A tap on either
 * button raises OnClose or OnPurchase and nothing more, so the window stays up until a listener
 * hides it.
 */
namespace Zelvo.UI.BattlePass;

/// <summary>Offers the season's premium track. Its buttons only report; the season pass service answers them.</summary>
public sealed class BattlePassOfferPopupUI : PopupUI
{
    private ZButton _closeButton = null!;
    private ZButton _purchaseButton = null!;
    private UiText _priceText = null!;
    private UiText _timeText = null!;

    public event Action? OnClose;

    public event Action? OnPurchase;

    /// <summary>It sells the premium track, and waits in the queue for nothing once the track is held or its season over.</summary>
    public override bool IsDue => Services.Get<BattlePassService>().IsPremiumOnSale;

    public void SetPrice(string text) => _priceText.Text = text;

    public void SetTime(string text) => _timeText.Text = text;

    /// <summary>
    /// Handlers are added here and removed in OnHidden; without that pairing, a window shown twice
    /// would raise its events twice for one tap.
    /// </summary>
    protected override void OnShowed()
    {
        base.OnShowed();
        _closeButton.OnClick += RaiseClose;
        _purchaseButton.OnClick += RaisePurchase;
        // With no purchase at hand the offer is still tracked, under an empty product id.
        var product = Services.Get<BattlePassService>().BattlePassPurchase?.PurchaseID ?? "";
        Analytics.TrackIapOffered(product, Analytic.OpenType, Analytic.OpenedFrom);
    }

    protected override void OnHidden()
    {
        _closeButton.OnClick -= RaiseClose;
        _purchaseButton.OnClick -= RaisePurchase;
        base.OnHidden();
    }

    /// <summary>
    /// The purchase button's label is kept as the price text, so SetPrice writes on the button
    /// itself.
    /// </summary>
    protected override Node Build() =>
        Kit.Popup(Kit.Ribbon(Texts.Get("pass.offer_title"), Palette.Orange), out _closeButton,
            Kit.Showcase(EventArt.Ticket, 300),
            Kit.Timer(out _timeText),
            Kit.Well(
                Column(Space.Medium,
                    Perk(Art.Crown, "pass.perk_rewards"),
                    Perk(Art.NoAds, "pass.perk_no_ads"),
                    Perk(Art.Heart, "pass.perk_lives"),
                    Perk(Art.CoinBag, "pass.perk_bank")))
                .Padding(Space.Large, Space.Medium),
            Kit.Button(Tone.Offer, out _purchaseButton, UiBuilder.Label("", Tone.Offer.Text with { Size = 64 }).As(out _priceText))
                .Width(520)
                .Named("Purchase"));

    private void RaiseClose() => OnClose?.Invoke();

    private void RaisePurchase() => OnPurchase?.Invoke();

    /// <summary>
    /// Each row has the same fixed width, so the icons line up in a column whatever the length of
    /// the text, which wraps at 560.
    /// </summary>
    private static UiNode Perk(Sprite icon, string textId) =>
        Row(Space.Medium, Kit.Icon(icon, 84), UiBuilder.Label(Texts.Get(textId), TextStyle.Body).Width(560).Align(Anchor.Left).Wrap())
            .Width(680);
}
