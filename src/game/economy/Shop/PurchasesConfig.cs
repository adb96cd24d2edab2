namespace Loomzy.Economy;

/// <summary>The catalogue: everything that the shop, the features and the server's offers can sell.</summary>
public sealed partial class PurchasesConfig : Config
{
    public const string PurchasesIdPrefix = "loomzy.";

    public bool ShopEnabled = true;
    public PurchasesGroupReward CoinRewardPurchasesGroup = new();
    public PurchasesGroupReward RewardPurchasesGroup = new();
    public PurchasesGroupReward NoAdsPurchasesGroup = new();
    public PurchasesGroupPacks PackPurchasesGroup = new();
    public PurchasesGroupPacks SpecialPackPurchasesGroup = new();
    public PurchasesGroupPacks OffersPurchasesGroup = new();
    public PurchasePack HardLevelOfferPack = new();

    /// <summary>One for each stage of the piggy bank.</summary>
    public PiggyBankBreakPurchase[] PiggyBankBreakPurchases = [];

    public PurchaseBase[] GoldLuckyWheelSpins = [];

    /// <summary>A paid step of a progression chain names its entry by position.</summary>
    public PurchaseBase[] ProgressionRewardsPurchases = [];

    public PurchaseFailOfferPoor FailOfferPoor = new();
    public PurchaseFailOfferRich FailOfferRich = new();

    /// <summary>The products that the server's offers name; each offer brings its own loot.</summary>
    public PurchasesOffers OffersGroup = new();
}
