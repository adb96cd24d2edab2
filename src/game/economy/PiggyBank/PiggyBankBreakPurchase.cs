namespace Loomzy.Economy;

/// <summary>The entry that breaks the piggy bank: paying for it moves the bank's coins to the payout that its popup hands over.</summary>
public sealed class PiggyBankBreakPurchase : PurchasesConfig.PurchaseBase
{
    public override void OnPaid() => Services.Get<PiggyBankService>().TakeCoinsForPayout();
}
