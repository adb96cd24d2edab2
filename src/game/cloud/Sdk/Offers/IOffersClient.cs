namespace CloudSDK.Offers;

public interface IOffersClient
{
    /// <summary>Fails when the offers could not be had, so that no caller takes a failure for "no offers".</summary>
    Task<IReadOnlyList<Offer>> FetchOffersAsync(int version, string? abGroup);
}
