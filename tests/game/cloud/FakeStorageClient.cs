/*
 * Records each batch of writes and leaves its task open until a test completes it, while reads
 * return an empty array and deletes succeed at once.
 */
using CloudSDK.Storage;

namespace Loomzy.Game.Tests;

/// <summary>A storage client whose writes wait until the test answers them.</summary>
internal sealed class FakeStorageClient : IStorageClient
{
    public List<StorageObject[]> Writes { get; } = [];

    /// <summary>
    /// Holds the latest write only: a second write replaces it, so complete the first one before
    /// that or keep a reference.
    /// </summary>
    public TaskCompletionSource<bool>? Pending { get; private set; }

    public Task<bool> WriteStorageObjectsAsync(StorageObject[] storageObjects)
    {
        Writes.Add(storageObjects);
        Pending = new TaskCompletionSource<bool>();
        return Pending.Task;
    }

    public Task<StorageObject[]?> ReadStorageObjectsAsync(StorageObject[] storageObjects) =>
        Task.FromResult<StorageObject[]?>([]);

    public Task<bool> DeleteStorageObjectsAsync(StorageObject[] storageObjects) => Task.FromResult(true);
}
