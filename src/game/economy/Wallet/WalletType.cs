namespace Loomzy.Economy;

/// <summary>Every currency and reward kind. The numbers are in saves and in the server's offers: never change one.</summary>
public enum WalletType
{
    None = 0,
    Coins = 1,
    Hearts = 2,
    Threads = 3,
    LuckyWheelWins = 4,
    BoosterRollback = 51,
    BoosterSideDeck = 52,
    BoosterShuffle = 53,
    BoosterMagnet = 54,
    InfiniteLivesSeconds = 101,
    PiggyBankCoins = 102,
    ExtraDeckSlot = 103,
    LevelsRacePoint = 104,
    BattlePassPoint = 105,
    NoAds = 1001,
    Trophies = 2000,
    Skin = 3001,
}
