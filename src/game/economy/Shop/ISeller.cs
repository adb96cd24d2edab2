namespace Loomzy.Economy;

/// <summary>
/// A service that sells catalogue entries only while something of its own lasts: a season, an offer. The shop asks it before
/// it opens the store's sheet for an entry, and for as long as the sheet stays up.
/// </summary>
public interface ISeller
{
    /// <summary>
    /// What keeps the entry on sale from now on, when this service is the one that sells it; null when it leaves the entry to
    /// others. The answer is bound to what sells it now, so a season or an offer that ends and is followed by another of the
    /// same kind no longer keeps it on sale.
    /// </summary>
    Func<bool>? SaleOf(PurchasesConfig.PurchaseBase entry);
}
