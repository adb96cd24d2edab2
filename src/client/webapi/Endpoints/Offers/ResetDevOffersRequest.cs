using Orbeline.Services.Attributes;

namespace Orbeline.Services.Requests.Http;

/// <summary>Resets the player's offers, for development.</summary>
[HttpGet]
public sealed class ResetDevOffersRequest(Session session) : HttpSessionRequest(session)
{
    public override string RelativePath => "/v1/offers/reset";
}
