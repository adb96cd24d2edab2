using Newtonsoft.Json.Linq;

namespace CloudSDK.Offers;

/// <summary>One live offer as the SDK hands it on.</summary>
public struct Offer(
    string? id, string? publicationId, DateTime? startAt, DateTime? expireAt, int? priority, int? offerType, int version,
    string? productId, string? discountProductId, string? discountValue, string? trackingPayload, JToken? loot,
    JToken? customData)
{
    public string? Id = id;

    /// <summary>The game-server adapter fills it with the offer's product id.</summary>
    public string? PublicationId = publicationId;

    public DateTime? StartAt = startAt;
    public DateTime? ExpireAt = expireAt;
    public int? Priority = priority;
    public int? OfferType = offerType;
    public int Version = version;
    public string? ProductId = productId;
    public string? DiscountProductId = discountProductId;
    public string? DiscountValue = discountValue;

    /// <summary>The analytics payload of the offer.</summary>
    public string? TrackingPayload = trackingPayload;

    /// <summary>What the offer gives.</summary>
    public JToken? Loot = loot;

    /// <summary>The settings of the offer's type.</summary>
    public JToken? CustomData = customData;
}
