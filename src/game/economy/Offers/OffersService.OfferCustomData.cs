namespace Loomzy.Economy;

public sealed partial class OffersService
{
    /// <summary>The settings every offer may carry; the event services read records that extend it.</summary>
    public class OfferCustomData
    {
        /// <summary>The length of one cycle of the offer in seconds; 0 for none.</summary>
        public int Duration;

        /// <summary>The levels to pass before the offer is pushed in front of the player again; 0 or less for never.</summary>
        public int Frequency;
    }
}
