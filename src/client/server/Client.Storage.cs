namespace Korvane;

public sealed partial class Client
{
    public async Task<IApiStorageObjects?> ReadStorageObjectsAsync(
        ISession session, IApiReadStorageObjectId[]? ids = null, RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default)
    {
        var copies = (ids ?? []).Select(ApiReadStorageObjectId.From).ToList();
        return await Executor.ReadStorageObjectsAsync(this, session, copies, retryConfiguration, canceller);
    }

    public async Task<IApiStorageObjectAcks?> WriteStorageObjectsAsync(
        ISession session, IApiWriteStorageObject[] objects, RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default)
    {
        var copies = objects.Select(ApiWriteStorageObject.From).ToList();
        return await Executor.WriteStorageObjectsAsync(this, session, copies, retryConfiguration, canceller);
    }

    public async Task DeleteStorageObjectsAsync(
        ISession session, StorageObjectId[]? ids = null, RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default)
    {
        var copies = (ids ?? []).Select(ApiDeleteStorageObjectId.From).ToList();
        await Executor.DeleteStorageObjectsAsync(this, session, copies, retryConfiguration, canceller);
    }
}
