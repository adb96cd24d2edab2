using KorvaneExtensions;
using Orbeline.Services;
using Orbeline.Services.Requests.Http;

namespace Korvane;

public static class KorvaneStorageExtensions
{
    public static async Task<IApiStorageDeclarationsList> ListUsersStorageDeclarationsAsync(
        this IClient client, ISession session, int limit = 10, string? cursor = null,
        RetryConfiguration? retryConfiguration = null, CancellationToken canceller = default)
    {
        var request = new GetUserStorageDeclarationsRequest(session.ToOrbSession(), cursor, limit);
        var response = await client.SendAsync(request, session, retryConfiguration, canceller);
        return new ApiStorageDeclarationsList(Require.Value(response.Declarations));
    }

    /// <summary>Deletes every object of the player but those named: all of them when none is.</summary>
    public static async Task DeleteAllStorageExceptAsync(
        this IClient client, ISession session, StorageObjectId[]? exceptions = null,
        RetryConfiguration? retryConfiguration = null, CancellationToken canceller = default)
    {
        var kept = (exceptions ?? []).Select(id => ApiDeleteStorageObjectId.From(id).ToOrbStorageObjectIdentifier()).ToList();
        var request = new DeleteAllStorageExceptRequest(session.ToOrbSession(), kept);
        await client.SendAsync(request, session, retryConfiguration, canceller);
    }
}
