namespace Loomzy.Economy;

/// <summary>A reward as it is shown, flown and applied.</summary>
public record struct RewardData(WalletType WalletType, Sprite? Sprite, int Count)
{
    public static RewardData Of(WalletType walletType, int count) => new(walletType, null, count);
}
