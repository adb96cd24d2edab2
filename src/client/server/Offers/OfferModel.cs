/*
 * Presents an Offer as an IOffer, reading most values straight from it. Loot, CustomData and Tags
 * are instead taken at construction and can be replaced here without touching the offer. Typed
 * reads of the two payloads go through separate caches that keep their first result.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orbeline.Services.Model;

namespace Orbeline.Services.Offers;

public sealed class OfferModel(Offer offer) : IOffer, IHashable
{
    private readonly PayloadCache _loot = new();
    private readonly PayloadCache _customData = new();

    public string? Id => offer.Id;
    public string? PublicationId => offer.PublicationId;
    public DateTime? StartAt => offer.StartAt;
    public DateTime? ExpireAt => offer.ExpireAt;
    public TimeSpan Duration => offer.Duration;
    public int? Priority => offer.Priority;
    public int? OfferType => offer.OfferType;
    public int Version => offer.Version;
    public string? ProductId => offer.ProductId;
    public string? DiscountProductId => offer.DiscountProductId;
    public string? DiscountValue => offer.DiscountValue;
    public string? TrackingPayload => offer.TrackingPayload;
    /// <summary>
    /// Replace this before the first successful typed read: afterwards GetDeserializedLoot still
    /// gives the kept result, even if this becomes null.
    /// </summary>
    public JToken? Loot { get; set; } = offer.Loot;
    /// <summary>
    /// Taken from the offer's CustomDataJson; the rule for replacing Loot holds here too, with
    /// GetDeserializedCustomData.
    /// </summary>
    public JToken? CustomData { get; set; } = offer.CustomDataJson;
    public string? ABGroup => offer.ABGroup;
    public IReadOnlyList<string>? Tags { get; set; } = offer.Tags;
    public string? Hash => offer.Hash;

    public T? GetDeserializedLoot<T>(JsonSerializerSettings? settings = null) => _loot.Read<T>(Loot, settings);

    public T? GetDeserializedCustomData<T>(JsonSerializerSettings? settings = null) => _customData.Read<T>(CustomData, settings);
}
