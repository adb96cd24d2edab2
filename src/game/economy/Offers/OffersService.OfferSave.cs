namespace Loomzy.Economy;

public sealed partial class OffersService
{
    public sealed class OfferSave
    {
        public string OfferID = "";
        public bool IsActive;
        public int LastForceShowLevel;

        /// <summary>How many times the offer has been taken; the save goes once the server no longer serves the offer.</summary>
        public int Bought;
    }
}
