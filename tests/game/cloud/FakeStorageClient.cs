using CloudSDK.Storage;

namespace Loomzy.Game.Tests;

/// <summary>A storage client whose writes wait until the test answers them.</summary>
internal sealed class FakeStorageClient : IStorageClient
{
    public List<CloudStorageObject[]> Writes { get; } = [];

    public TaskCompletionSource<bool>? Pending { get; private set; }

    public Task<bool> WriteStorageObjectsAsync(CloudStorageObject[] storageObjects)
    {
        Writes.Add(storageObjects);
        Pending = new TaskCompletionSource<bool>();
        return Pending.Task;
    }

    public Task<CloudStorageObject[]?> ReadStorageObjectsAsync(CloudStorageObject[] storageObjects) =>
        Task.FromResult<CloudStorageObject[]?>([]);

    public Task<bool> DeleteStorageObjectsAsync(CloudStorageObject[] storageObjects) => Task.FromResult(true);
}
