/*
 * Models one offer as JSON: its time window, products, loot and tags. Json.NET writes members in
 * declared order by default, so moving or renaming one changes the serialised text.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Linq;

namespace Orbeline.Services.Model;

/// <summary>A live offer. The order of its members is part of its content hash.</summary>
public sealed class Offer
{
    /// <summary>
    /// Null until Duration is first read. Being private and without an attribute, it stays out of
    /// the JSON.
    /// </summary>
    private TimeSpan? _duration;

    /// <summary>
    /// Set through the callback in GenerateOffersResponse.CalculateHash.
    /// </summary>
    [JsonProperty("Hash")]
    public string? Hash { get; set; }

    [JsonProperty("id")]
    public string? Id { get; set; }

    [JsonProperty("uniqueId")]
    public string? PublicationId { get; set; }

    /// <summary>
    /// Travels as whole seconds since 1970 in UTC, as does ExpireAt: 86400 reads as 2 January 1970,
    /// 00:00. Null is allowed.
    /// </summary>
    [JsonProperty("start")]
    [JsonConverter(typeof(UnixDateTimeConverter))]
    public DateTime? StartAt { get; set; }

    [JsonProperty("expireAt")]
    [JsonConverter(typeof(UnixDateTimeConverter))]
    public DateTime? ExpireAt { get; set; }

    /// <summary>
    /// In seconds: 3600 makes Duration one hour.
    /// </summary>
    [JsonProperty("duration")]
    public int DurationSeconds { get; set; }

    [JsonProperty("priority")]
    public int? Priority { get; set; }

    [JsonProperty("offerType")]
    public int? OfferType { get; set; }

    [JsonProperty("version")]
    public int Version { get; set; }

    [JsonProperty("productId")]
    public string? ProductId { get; set; }

    [JsonProperty("discountProductId")]
    public string? DiscountProductId { get; set; }

    [JsonProperty("discountValue")]
    public string? DiscountValue { get; set; }

    [JsonProperty("extra")]
    public string? TrackingPayload { get; set; }

    /// <summary>
    /// Kept as a raw token, like CustomDataJson, so its shape is not checked here.
    /// </summary>
    [JsonProperty("loot")]
    public JToken? Loot { get; set; }

    [JsonProperty("customData")]
    public JToken? CustomDataJson { get; set; }

    [JsonProperty("abGroup")]
    public string? ABGroup { get; set; }

    [JsonProperty("tags")]
    public List<string>? Tags { get; set; }

    /// <summary><see cref="DurationSeconds"/> as it was when this was first read.</summary>
    [JsonIgnore]
    public TimeSpan Duration => _duration ??= TimeSpan.FromSeconds(DurationSeconds);
}
