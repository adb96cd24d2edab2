using KorvaneExtensions;
using Orbeline.Services;
using Orbeline.Services.Requests.Http;

namespace Korvane;

public static class KorvaneAuthExtensions
{
    /// <summary>
    /// Links a provider's account to the player, and gives the authorization token exactly as the server sent it.
    /// </summary>
    public static async Task<string> ForceLinkAsync(
        this IClient client, ISession session, string serviceName, string serviceId,
        RetryConfiguration? retryConfiguration = null, CancellationToken canceller = default)
    {
        var request = new ForceLinkRequest(session.ToOrbSession(), serviceName, serviceId);
        var response = await client.SendAsync(request, session, retryConfiguration, canceller);
        return Require.Value(response.AuthorizationToken);
    }
}
