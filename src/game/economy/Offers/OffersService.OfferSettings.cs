namespace Loomzy.Economy;

public sealed partial class OffersService
{
    /// <summary>How one type of offer looks. A type without settings is not offered anywhere.</summary>
    public sealed class OfferSettings
    {
        public int OfferType;

        /// <summary>The name given to the offer's pack, as the player reads it.</summary>
        public string OfferName = "";

        public Sprite? BackgroundImage;

        public Color TittleBackgroundColor = Palette.Ribbon;

        /// <summary>The picture on the offer's menu button, which sways there.</summary>
        public Sprite? AnimatedIcon;
    }
}
