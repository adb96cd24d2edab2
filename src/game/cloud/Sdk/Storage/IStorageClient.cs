namespace CloudSDK.Storage;

/// <summary>The signed-in player's cloud storage. Implementations never fail a task: they answer false or null.</summary>
public interface IStorageClient
{
    /// <summary>True when the server acknowledged the write.</summary>
    Task<bool> WriteStorageObjectsAsync(StorageObject[] storageObjects);

    /// <summary>The named objects that the server has; null when the read failed.</summary>
    Task<StorageObject[]?> ReadStorageObjectsAsync(StorageObject[] storageObjects);

    Task<bool> DeleteStorageObjectsAsync(StorageObject[] storageObjects);
}
