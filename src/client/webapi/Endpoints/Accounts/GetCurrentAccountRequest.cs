using Orbeline.Services.Attributes;
using Orbeline.Services.Responses.Http;

namespace Orbeline.Services.Requests.Http;

[HttpGet]
public sealed class GetCurrentAccountRequest(Session session) : HttpSessionRequest<GetCurrentAccountResponse>(session)
{
    public override string RelativePath => "/v1/account";
}
