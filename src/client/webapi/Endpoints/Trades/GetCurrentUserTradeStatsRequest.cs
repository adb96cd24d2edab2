using Orbeline.Services.Attributes;
using Orbeline.Services.Responses.Http;

namespace Orbeline.Services.Requests.Http;

[HttpGet]
public sealed class GetCurrentUserTradeStatsRequest(Session session)
    : HttpSessionRequest<GetCurrentUserTradeStatsResponse>(session)
{
    public override string RelativePath => "/v1/trade/resources/info";
}
