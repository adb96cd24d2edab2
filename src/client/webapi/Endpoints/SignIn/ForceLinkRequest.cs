using Orbeline.Services.Attributes;
using Orbeline.Services.Responses.Http;

namespace Orbeline.Services.Requests.Http;

/// <summary>Links a provider's account to the player, and is answered with an authorization token.</summary>
[HttpPost]
public sealed class ForceLinkRequest(Session session, string? serviceName, string? serviceId)
    : HttpSessionRequest<ForceLinkResponse>(session)
{
    public override string RelativePath => "/v1/login/force_link";

    [QueryParameter("serviceName")]
    public string? ServiceName { get; set; } = serviceName;

    [QueryParameter("serviceId", IsSecret = true)]
    public string? ServiceID { get; set; } = serviceId;

    public override void ValidateRequest()
    {
        Require.Text(ServiceName);
        Require.Text(ServiceID);
    }
}
