/*
 * Binds one reward view to the entry and flies that reward when the purchase succeeds.
 */
namespace Zelvo.UI;

/// <summary>One reward for one price.</summary>
public partial class ShopPurchaseReward : ShopPurchaseItem
{
    /// <summary>
    /// Null in subclasses that build a layout of their own.
    /// </summary>
    private UiText? _nameText;

    protected RewardDataInstance RewardInstance { get; set; } = null!;

    public override void Init(PurchasesConfig.PurchaseBase entry)
    {
        base.Init(entry);
        if (entry is not PurchasesConfig.PurchaseReward single)
            return;
        RewardInstance.Init(single.RewardData);
        // Without a locale ID the name comes from the reward's type, such as "reward.NoAds".
        if (_nameText is not null)
            _nameText.Text = entry.UseLocale ? Texts.Get(entry.LocaleId) : Texts.Get($"reward.{single.RewardData.WalletType}");
    }

    public override void PurchaseCallback(bool result)
    {
        base.PurchaseCallback(result);
        if (result)
            FlyReward(RewardInstance);
    }
}
