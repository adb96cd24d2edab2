/*
 * Converts between booster kinds and the wallet kinds that hold them by one constant offset. Both
 * enums must therefore keep the boosters from Rollback to Magnet in the same order and spacing;
 * values outside that range throw.
 */
namespace Loomzy.Economy;

public static class WalletExtensions
{
    /// <summary>
    /// Taken from the first pair: were they 11 and 1, the offset would be 10.
    /// </summary>
    private const int BoosterOffset = WalletType.BoosterRollback - (WalletType)BoosterType.Rollback;

    public static bool IsBooster(this WalletType walletType) =>
        walletType is >= WalletType.BoosterRollback and <= WalletType.BoosterMagnet;

    public static BoosterType ToBoosterType(this WalletType walletType) =>
        walletType.IsBooster()
            ? (BoosterType)(walletType - BoosterOffset)
            : throw new ArgumentException($"Wallet type {walletType} not a booster");

    public static WalletType ToWalletType(this BoosterType boosterType) =>
        boosterType is >= BoosterType.Rollback and <= BoosterType.Magnet
            ? (WalletType)(boosterType + BoosterOffset)
            : throw new ArgumentException($"Booster of type {boosterType} didn't found in wallet");
}
