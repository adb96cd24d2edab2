using Newtonsoft.Json;
using Orbeline.Services.Attributes;
using Orbeline.Services.Responses.Http;

namespace Orbeline.Services.Requests.Http;

[HttpPost]
public sealed class TradeResourceRequest(Session session, TradeResourceRequest.Body? body)
    : HttpSessionRequest<TradeResourceResponse>(session)
{
    public TradeResourceRequest(Session session, long itemId, long itemCount, int tradeType)
        : this(session, new Body(itemId, itemCount, tradeType))
    {
    }

    public override string RelativePath => "/v1/trade/resources";

    [BodyParameter]
    public Body? RequestBody { get; set; } = body;

    public override void ValidateRequest() => Require.Value(RequestBody);

    public sealed record Body(
        [property: JsonProperty("entity")] long ItemId,
        [property: JsonProperty("quantity")] long ItemCount,
        [property: JsonProperty("type")] int TradeType);
}
