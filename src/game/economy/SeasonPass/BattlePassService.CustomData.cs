namespace Loomzy.Economy;

public sealed partial class BattlePassService
{
    /// <summary>A season's settings, served as the offer's custom data.</summary>
    public sealed class CustomData : OffersService.OfferCustomData
    {
        /// <summary>The coins that fill the bonus bank.</summary>
        public int BonusBankCoins;

        /// <summary>The limit on hearts while the premium track is held.</summary>
        public int MaxLives;

        /// <summary>The profile accessories the season gives; required, and empty for a season without any.</summary>
        public string[] SkinIds = null!;

        /// <summary>Keys per victories.</summary>
        public CustomRatio KeysPerLevels = new();

        /// <summary>Bank coins per keys gathered after the last stage.</summary>
        public CustomRatio BonusCoinsPerKeys = new();
    }

    /// <summary><see cref="Value"/> of something for every <see cref="Count"/> of another.</summary>
    public sealed class CustomRatio
    {
        public int Value;
        public int Count;

        public float Ratio() => (float)Value / Count;
    }
}
