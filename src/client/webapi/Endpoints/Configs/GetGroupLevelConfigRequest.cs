using Orbeline.Services.Attributes;
using Orbeline.Services.Responses.Http;

namespace Orbeline.Services.Requests.Http;

[HttpGet]
public sealed class GetGroupLevelConfigRequest(Session session) : HttpSessionRequest<GetGroupLevelConfigResponse>(session)
{
    public override string RelativePath => "/v1/static/group/levels";
}
