using Orbeline.Services.Attributes;
using Orbeline.Services.Responses.Http;

namespace Orbeline.Services.Requests.Http;

[HttpGet]
public sealed class GetResourceTradesConfigRequest(Session session) : HttpSessionRequest<GetResourceTradesConfigResponse>(session)
{
    public override string RelativePath => "/v1/static/trades";
}
