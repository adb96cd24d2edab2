using Orbeline.Services.Attributes;

namespace Orbeline.Services.Requests.Http;

/// <summary>Closes the player's own resource request.</summary>
[HttpPost]
public sealed class RemoveResourceReqRequest(Session session) : HttpSessionRequest(session)
{
    public override string RelativePath => "/v1/lives/remove";
}
