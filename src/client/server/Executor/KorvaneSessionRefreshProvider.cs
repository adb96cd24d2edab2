using Korvane;
using Orbeline.Services.Requests.Http;

namespace KorvaneExtensions;

/// <summary>Refreshes the session of a web API request through the game-server client.</summary>
public sealed class KorvaneSessionRefreshProvider(IClient client) : ISessionRefreshProvider
{
    public async Task Refresh(Orbeline.Services.Session session)
    {
        var refreshed = await client.SessionRefreshAsync(session.ToKorvaneSession());
        session.Refresh(refreshed.AuthToken, refreshed.RefreshToken);
    }
}
