namespace Loomzy.Economy;

/// <summary>The kinds of server offer the game knows, and the offers of the last fetch.</summary>
public sealed class OffersConfig : Config
{
    public List<OffersService.OfferSettings> OfferSettings = [];

    /// <summary>The working list of the offers served last, in the server's order.</summary>
    public List<OffersService.OfferData> ServerOffers = [];

    /// <summary>Offers as one text, in the form <see cref="OffersService.ParseOffers(string)"/> reads; for trying offers out.</summary>
    public string OffersJson = "";
}
