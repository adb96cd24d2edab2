using System.Globalization;

namespace Zelvo.UI;

/// <summary>One simple server offer: its pack, its price beside a crossed-out one, its type's colours and its countdown.</summary>
public sealed partial class OfferPopupUI : PopupUI
{
    public const string Source = "PurchaseOffer";

    private const float HideDelay = 1;
    private const float ShadowShare = 0.25f;
    private const float DiscountFactor = 3;
    private const string TitleId = "offer.title";

    private OffersService.OfferData? _offer;
    private Tween? _timer;

    /// <summary>The price three times over, where the price's number stood, for an offer whose discount entry has no price.</summary>
    public static string IncreasePrice(string text)
    {
        text = text.Replace(',', '.');
        var start = text.IndexOfAny("0123456789.".ToCharArray());
        if (start < 0)
        {
            start = text.Length;
        }

        var end = start;
        while (end < text.Length && (char.IsAsciiDigit(text[end]) || text[end] == '.'))
        {
            end++;
        }

        var number = double.TryParse(text[start..end], NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;
        var plain = number.ToString(CultureInfo.InvariantCulture);
        var cut = text.IndexOf(plain, StringComparison.Ordinal) is >= 0 and var at ? text.Remove(at, plain.Length) : text;
        return cut.Insert(Math.Min(start, cut.Length), (number * DiscountFactor).ToString(CultureInfo.InvariantCulture));
    }

    public void InitOffer(OffersService.OfferData offer)
    {
        _offer = offer;
        Analytics.TrackOfferImp(offer);
        var pack = offer.GetOfferPurchasePack();
        _pack.Node.SetActive(pack is not null);
        if (pack is not null)
        {
            _pack.Init(pack);
            _pack.SetCustomSource(Source);
        }

        // The pack's card carries its own name.
        _titleText.Text = Texts.Get(TitleId);
        var price = _pack.GetPurchaseCost();
        var crossed = offer.GetDiscountPurchase() is { } discount
            ? Services.Get<PurchasesService>().TryGetPrice(discount.PurchaseID, out var text) ? text : IncreasePrice(price)
            : "";
        _singlePrice.SetActive(crossed.Length == 0);
        _discountPrice.SetActive(crossed.Length > 0);
        _crossedText.Text = crossed;

        // The server serves a taken offer again until it ends: the popup says so rather than pass it off as new.
        _bought.SetActive(offer.GetOfferSave().Bought > 0);
        var settings = offer.GetOfferSettings();
        _pack.SetPackImage(settings?.BackgroundImage ?? EventArt.Bundle, PictureSize);
        var title = settings?.TittleBackgroundColor ?? Palette.Ribbon;
        _titleGround.Look = Felt.Of(title) with { Radius = 38, Lip = 10 };
        _titleShadow.Color = Color.Lerp(title, Color.Black, ShadowShare);
        UpdateTimer();
    }

    protected override void OnInit()
    {
        _closeButton.OnClick += () => Hide(animated: false);
        _pack.AddPurchaseCallback(OnOfferPurchaseCallback);
    }

    protected override void OnShowAnimationStarted()
    {
        _timer?.Stop();
        _timer = this.TweenEverySecond(UpdateTimer);
    }

    // The pack has granted its entry and flies the rewards itself.
    private void OnOfferPurchaseCallback(bool success)
    {
        if (!success)
        {
            return;
        }

        _pack.SetButtonInteractable(false);
        this.TweenDelay(HideDelay).OnComplete(() => Hide(animated: false));
    }

    private void UpdateTimer()
    {
        if (_offer is null)
        {
            return;
        }

        var left = _offer.GetExpireTime() - TimesHelper.TotalSecondsNow();
        // An offer that has ended, or one queued before its end that comes up after it, is no longer to be had: its popup
        // closes rather than sell it at "0m 0s".
        if (left <= 0 && IsShowed())
        {
            Hide(animated: false);
            return;
        }

        _timerText.Text = UIHelper.FormateTimeDominateDouble(left);
    }
}
