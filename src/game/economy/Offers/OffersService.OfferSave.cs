namespace Loomzy.Economy;

public sealed partial class OffersService
{
    public sealed class OfferSave
    {
        public string OfferID = "";
        public bool IsActive;
        public int LastForceShowLevel;
    }
}
