/*
 * Exposes the answer as Offers and hashes it on request.
 */
using Orbeline.Services.Model;

namespace Orbeline.Services.Responses.Http;

public sealed class GenerateOffersResponse : HttpResponseBase<List<Offer>>, ICalcHashable, IHashable
{
    public List<Offer>? Offers => Result;

    public string? Hash { get; private set; }

    /// <summary>
    /// The callback stores an offer's own hash on it.
    /// </summary>
    public void CalculateHash() => Hash = ContentHash.OfList(Result, (offer, hash) => offer.Hash = hash);
}
