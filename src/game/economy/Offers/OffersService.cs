namespace Loomzy.Economy;

/// <summary>
/// Brings the game server's live offers into the game: each is bound to its catalogue entry, keeps a small state in the main save,
/// runs out on the device's clock and, once in a while, is pushed in front of the player in the main menu.
/// </summary>
public sealed partial class OffersService : IService, ISeller
{
    public const int OFFERS_VERSION = 1;

    private const int SimpleOfferFirst = 1;
    private const int SimpleOfferLast = 9999;

    public bool IsInit { get; private set; }

    /// <summary>False until the first fetch has been processed.</summary>
    public bool IsOffersLoaded { get; private set; }

    private static OffersConfig Config => Configs.Get<OffersConfig>();

    private static GameStorage.GameStorageData Save => Storages.Get<GameStorage>().Data;

    public static bool IsSimpleOffer(OfferData offer) => offer.offerType is >= SimpleOfferFirst and <= SimpleOfferLast;

    public void Init()
    {
        IsInit = true;
        ServicesEvents.OnInit += OnGameInit;
        GameEvents.OnPurchaseCompleted += OnPurchaseCompleted;
        Services.Behaviour.TweenEverySecond(UpdateOffers);
    }

    public List<OfferData> GetAllOffers() => Config.ServerOffers;

    public List<OfferData> GetAvailableOffers() =>
        Config.ServerOffers.FindAll(offer => GetOfferSettingsByType(offer.offerType) is not null);

    public List<OfferData> GetActiveOffers() =>
        GetAvailableOffers().FindAll(offer => IsSimpleOffer(offer) && offer.GetOfferSave().IsActive);

    public OfferSettings? GetOfferSettingsByType(int type)
    {
        var settings = Config.OfferSettings.Find(candidate => candidate.OfferType == type);
        if (settings is null)
        {
            Log.Error($"Offer {type} settings not found!");
        }

        return settings;
    }

    /// <summary>An offer's pack is on sale from its offer until the offer ends or is taken.</summary>
    public Func<bool>? SaleOf(PurchasesConfig.PurchaseBase entry)
    {
        if (GetActiveOffers().Find(offer => offer.productId == entry.PurchaseID) is not { } sold)
        {
            return null;
        }

        // Asked every frame while the sheet is up: the list is read as it stands, with no lookup that logs.
        return () => Config.ServerOffers.Exists(offer =>
            offer.id == sold.id && offer.GetOfferSave().IsActive && TimesHelper.TotalSecondsNow() < offer.GetExpireTime());
    }

    /// <summary>Ends the offer for this run; the main save is written by whoever saves next.</summary>
    public void StopActiveOffer(OfferData offer)
    {
        offer.GetOfferSave().IsActive = false;
        Config.ServerOffers.Remove(offer);
    }

    /// <summary>Stops every simple offer whose time has come.</summary>
    public void UpdateOffers()
    {
        foreach (var offer in GetActiveOffers())
        {
            if (TimesHelper.TotalSecondsNow() >= offer.GetExpireTime())
            {
                StopActiveOffer(offer);
                GameEvents.OnOfferExpired.Invoke(offer);
            }
        }
    }

    private void OnGameInit()
    {
        UpdateOffers();
        CheckMenuForceShow();
        FetchOffers();
    }

    /// <summary>Asks the server for this player's offers, without waiting for the answer.</summary>
    partial void FetchOffers();

    private void OnPurchaseCompleted(PurchasesConfig.PurchaseBase purchase)
    {
        var offer = GetActiveOffers().Find(candidate => candidate.productId == purchase.PurchaseID);
        if (offer is null)
        {
            return;
        }

        offer.GetOfferSave().Bought++;
        StopActiveOffer(offer);
        Storages.Save<GameStorage>();
        GameEvents.OnOfferBought.Invoke(offer);
    }
}
