/*
 * Sends a GET to a fixed route; the session alone tells whose request is meant.
 */
using Orbeline.Services.Attributes;
using Orbeline.Services.Responses.Http;

namespace Orbeline.Services.Requests.Http;

/// <summary>Reads the player's own resource request.</summary>
[HttpGet]
public sealed class GetResourceReqRequest(Session session) : HttpSessionRequest<GetResourceReqResponse>(session)
{
    public override string RelativePath => "/v1/lives";
}
