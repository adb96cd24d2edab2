using Orbeline.Services.Attributes;

namespace Orbeline.Services.Requests.Http;

[HttpDelete]
public sealed class DeleteCurrentAccountRequest(Session session) : HttpSessionRequest(session)
{
    public override string RelativePath => "/v2/account";
}
