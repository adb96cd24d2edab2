namespace Loomzy.Economy;

public sealed partial class PurchasesConfig
{
    public class PurchaseBase;
}
