/*
 * Wraps the fetched offers in OfferModel once, at construction, and carries the answer's hash.
 */
using Orbeline.Services.Model;

namespace Orbeline.Services.Offers;

public sealed class FetchOffersResult(List<Offer>? offers, string? hash) : IFetchOffersResult, IHashable
{
    public IReadOnlyCollection<IOffer> Offers { get; } = Answer.Map(offers, offer => new OfferModel(offer));
    public string? Hash => hash;
}
