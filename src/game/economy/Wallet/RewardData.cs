namespace Loomzy.Economy;

/// <summary>A reward as it is shown, flown and applied.</summary>
public record struct RewardData(WalletType WalletType, Sprite? Sprite, int Count)
{
    /// <summary>The reward with the usual icon of its kind.</summary>
    public static RewardData Of(WalletType walletType, int count) =>
        new(walletType, walletType == WalletType.None ? null : Configs.Get<UIConfig>().GetRewardSettings(walletType).Sprite, count);
}
