using Newtonsoft.Json;

namespace Loomzy.Economy;

/// <summary>
/// The base of a service driven by one server offer of its own kind. It binds to the first such offer once the offers have
/// arrived and keeps a private typed copy of it for the run.
/// </summary>
public abstract class CustomOfferService<T> : IService where T : OffersService.OfferData
{
    protected T? _customOffer;

    public bool IsInit { get; private set; }

    protected static OffersService Offers => Services.Get<OffersService>();

    public virtual void Init()
    {
        IsInit = true;
        Subscribe();
    }


    public virtual void Subscribe()
    {
    }

    public virtual bool IsOfferAvailable() => GetCustomOffer() is { } offer && offer.GetOfferSave().IsActive;

    public abstract bool IsServiceOfferType(int offerType);

    public T? GetCustomOffer()
    {
        if (_customOffer is null && Offers.IsOffersLoaded
            && Offers.GetAvailableOffers().Find(offer => IsServiceOfferType(offer.offerType)) is { } offer)
        {
            InitOffer(offer);
        }

        return _customOffer;
    }

    /// <summary>Copies the server's fields into a new <typeparamref name="T"/>, whose parsed fields are then rebuilt.</summary>
    public virtual void InitOffer(OffersService.OfferData baseOffer)
    {
        _customOffer = JsonConvert.DeserializeObject<T>(JsonConvert.SerializeObject(baseOffer));
        _customOffer?.ParseData();
    }

    /// <summary>Seconds until the bound offer runs out, negative once it has; -1 with no offer.</summary>
    public long GetRemainingTime() =>
        GetCustomOffer() is { } offer ? offer.GetExpireTime() - TimesHelper.TotalSecondsNow() : -1;

    public OffersService.OfferSave? GetOfferSave() => GetCustomOffer()?.GetOfferSave();
}
