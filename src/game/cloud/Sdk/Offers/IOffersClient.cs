using Loomzy.Cloud;

namespace CloudSDK.Offers;

public interface IOffersClient
{
    /// <summary>Fails when the offers could not be had, so that no caller takes a failure for "no offers".</summary>
    Task<IReadOnlyList<CloudOffer>> FetchOffersAsync(int version, string? abGroup);
}
