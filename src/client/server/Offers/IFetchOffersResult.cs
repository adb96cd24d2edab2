/*
 * Exposes fetched offers as a read-only collection of IOffer.
 */
namespace Orbeline.Services.Offers;

public interface IFetchOffersResult
{
    IReadOnlyCollection<IOffer> Offers { get; }
}
