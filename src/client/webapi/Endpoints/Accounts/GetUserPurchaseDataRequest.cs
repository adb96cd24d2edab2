using Orbeline.Services.Attributes;
using Orbeline.Services.Responses.Http;

namespace Orbeline.Services.Requests.Http;

[HttpGet]
public sealed class GetUserPurchaseDataRequest(Session session) : HttpSessionRequest<GetUserPurchaseDataResponse>(session)
{
    public override string RelativePath => "/v1/user/money";
}
