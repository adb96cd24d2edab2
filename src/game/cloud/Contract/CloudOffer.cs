using Newtonsoft.Json.Linq;

namespace Loomzy.Cloud;

/// <summary>One live offer of the server.</summary>
public struct CloudOffer(
    string? id, string? publicationId, DateTime? startAt, DateTime? expireAt, int? priority, int? offerType, int version,
    string? productId, string? discountProductId, string? discountValue, string? trackingPayload, JToken? loot,
    JToken? customData)
{
    public string? Id = id;

    /// <summary>Holds the offer's product id: the offers service keeps it as the offer's unique id.</summary>
    public string? PublicationId = publicationId;

    public DateTime? StartAt = startAt;
    public DateTime? ExpireAt = expireAt;
    public int? Priority = priority;
    public int? OfferType = offerType;
    public int Version = version;
    public string? ProductId = productId;
    public string? DiscountProductId = discountProductId;
    public string? DiscountValue = discountValue;
    public string? TrackingPayload = trackingPayload;

    /// <summary>What the offer gives.</summary>
    public JToken? Loot = loot;

    /// <summary>The settings of the offer's type.</summary>
    public JToken? CustomData = customData;
}
