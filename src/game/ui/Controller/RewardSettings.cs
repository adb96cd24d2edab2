namespace Loomzy.Ui;

/// <summary>How one kind of reward is shown.</summary>
public readonly record struct RewardSettings(WalletType WalletType, Sprite Sprite, Color CountTextColor, string Description);
