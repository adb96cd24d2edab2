using Korvane;
using Orbeline.Services.Requests.Http;

namespace KorvaneExtensions;

public sealed partial class KorvaneMethodExecutor
{
    public async Task DeleteStorageObjectsAsync(
        IClient client, ISession session, List<ApiDeleteStorageObjectId> ids, RetryConfiguration? retryConfiguration,
        CancellationToken canceller)
    {
        var identifiers = ids.Select(id => id.ToOrbStorageObjectIdentifier()).ToList();
        var request = new DeleteStorageObjectsRequest(session.ToOrbSession(), identifiers);
        await client.SendAsync(request, session, retryConfiguration, canceller);
    }

    public async Task<IApiStorageObjects?> ReadStorageObjectsAsync(
        IClient client, ISession session, List<ApiReadStorageObjectId> ids, RetryConfiguration? retryConfiguration,
        CancellationToken canceller)
    {
        var identifiers = ids.Select(id => id.ToOrbStorageObjectIdentifier()).ToList();
        var request = new GetStorageObjectsRequest(session.ToOrbSession(), identifiers);
        var response = await client.SendAsync(request, session, retryConfiguration, canceller);
        return response.Objects.ToKorvaneStorageObjects();
    }

    public async Task<IApiStorageObjectAcks?> WriteStorageObjectsAsync(
        IClient client, ISession session, List<ApiWriteStorageObject> objects, RetryConfiguration? retryConfiguration,
        CancellationToken canceller)
    {
        var updates = objects.Select(item => item.ToOrbStorageObjectUpdate()).ToList();
        var request = new WriteStorageObjectsRequest(session.ToOrbSession(), updates);
        var response = await client.SendAsync(request, session, retryConfiguration, canceller);
        return response.Acknowledgments.ToKorvaneStorageObjectAcks();
    }

    public async Task<IApiStorageObjectList?> ListUsersStorageObjectsAsync(
        IClient client, ISession session, string collection, string userId, int limit, string? cursor,
        RetryConfiguration? retryConfiguration, CancellationToken canceller)
    {
        var request = new GetStorageCollectionRequest(session.ToOrbSession(), collection, userId, limit, cursor);
        var response = await client.SendAsync(request, session, retryConfiguration, canceller);
        return response.Objects.ToKorvaneStorageObjectList();
    }
}
