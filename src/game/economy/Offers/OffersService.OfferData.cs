namespace Loomzy.Economy;

public sealed partial class OffersService
{
    public class OfferData
    {
        public string? trackingPayload;
    }
}
