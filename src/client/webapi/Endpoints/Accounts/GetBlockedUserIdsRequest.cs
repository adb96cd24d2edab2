using Orbeline.Services.Attributes;
using Orbeline.Services.Responses.Http;

namespace Orbeline.Services.Requests.Http;

[HttpGet]
public sealed class GetBlockedUserIdsRequest(Session session) : HttpSessionRequest<GetBlockedUserIdsResponse>(session)
{
    public override string RelativePath => "v1/users/block/list";
}
