using Orbeline.Services.Attributes;
using Orbeline.Services.Responses.Http;

namespace Orbeline.Services.Requests.Http;

/// <summary>A request for a session. Having none yet, it authorises itself with the server key.</summary>
public abstract class BasicAuthRequest : HttpRequestBase<WebApiSessionResponse>
{
    [Header("Authorization", IsSecret = true)]
    public string AuthorizationHeader => OrbUtil.BuildBasicAuthHeader(ServerInfo?.ServerKey, basicAuthPassword: "");
}
