using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Orbeline.Services.Offers;

/// <summary>A live offer. Its times are UTC.</summary>
public interface IOffer
{
    string? Id { get; }
    string? PublicationId { get; }
    DateTime? StartAt { get; }
    DateTime? ExpireAt { get; }
    TimeSpan Duration { get; }
    int? Priority { get; }
    int? OfferType { get; }
    int Version { get; }
    string? ProductId { get; }
    string? DiscountProductId { get; }
    string? DiscountValue { get; }
    string? TrackingPayload { get; }
    JToken? Loot { get; }
    JToken? CustomData { get; }
    string? ABGroup { get; }
    IReadOnlyList<string>? Tags { get; }

    /// <summary>Reads <see cref="Loot"/> as a <typeparamref name="T"/> on the first call, and keeps the result.</summary>
    T? GetDeserializedLoot<T>(JsonSerializerSettings? settings = null);

    /// <summary>Reads <see cref="CustomData"/> as a <typeparamref name="T"/> on the first call, and keeps the result.</summary>
    T? GetDeserializedCustomData<T>(JsonSerializerSettings? settings = null);
}
