using System.Globalization;
using CloudSDK.Storage.Extensions;

namespace CloudSDK.Storage;

/// <summary>
/// A mirror of the player's cloud storage objects, and the queue that sends new values to the server: one request per collection,
/// a batch a second at most, and a minute between successful batches unless a force save asks for the next tick.
/// </summary>
public sealed class Storage(SynchronizationContext context, IStorageClient client)
{
    public const int writeTimeoutInSeconds = 60;
    public const int writeMaxSizeInBytes = 51200;

    private static readonly TimeSpan Tick = TimeSpan.FromSeconds(1);

    private readonly List<StorageObject> _storage = [];
    private readonly List<WriteToStorageRequest> _writeRequests = [];
    private int _timeToNextWriteStorage;

    public bool IsInitialized { get; private set; }

    public bool IsFetched { get; private set; }

    public bool IsWriting { get; private set; }

    public Action<bool>? OnFetch { get; set; }

    public Action<bool>? OnWrite { get; set; }

    public Action<bool>? OnClear { get; set; }

    /// <summary>Seconds until the queue may send; never below 0.</summary>
    public int TimeToNextWriteStorage
    {
        get => _timeToNextWriteStorage;
        set => _timeToNextWriteStorage = Math.Max(0, value);
    }

    internal IReadOnlyList<WriteToStorageRequest> WriteRequests => _writeRequests;

    /// <summary>Starts the mirror from the local values, and the write loop. Only the first call acts.</summary>
    public void Initialize(IEnumerable<StorageObject> storageObjects)
    {
        if (IsInitialized)
            return;
        StorageExtensions.Set(_storage, storageObjects);
        IsInitialized = true;
        _ = ProcessWriteRequests();
    }

    /// <summary>Queues new values. Ignored until the cloud copies have been fetched, so that nothing older overwrites them.</summary>
    public void Write(IEnumerable<StorageObject> storageObjects)
    {
        if (!IsInitialized || !IsFetched)
            return;
        var items = storageObjects.ToList();
        StorageExtensions.Set(_storage, items);
        foreach (var item in items)
        {
            var request = _writeRequests.Find(queued => string.Equals(queued.Collection, item.Colletion, StringComparison.Ordinal));
            if (request is null)
                _writeRequests.Add(request = new WriteToStorageRequest(item.Colletion ?? ""));
            request.AddOrOverwrite(item);
        }
    }

    public void ResetWriteStorageTime() => _timeToNextWriteStorage = 0;

    public void Fetch(Action<bool>? result) => _ = context.Deliver(FetchAsync(false), fetched =>
    {
        IsFetched = fetched;
        result?.Invoke(fetched);
    });

    /// <summary>Reads every key the mirror holds from the server, and merges the answer in.</summary>
    public async Task<bool> FetchAsync(bool restoreCached)
    {
        if (!IsInitialized)
        {
            Log.Error("Initialize storage before fetch!");
            return false;
        }
        var answer = await client.ReadStorageObjectsAsync([.. _storage]);
        if (answer is not null)
        {
            StorageExtensions.Set(_storage, answer);
            Log.Info("CloudSDK Fetched remote storage");
        }
        else
        {
            Log.Warning("CloudSDK Failed fetch remote storage!");
        }
        OnFetch?.Invoke(answer is not null);
        return answer is not null;
    }

    /// <summary>The mirror's entries of one collection, in mirror order.</summary>
    public StorageObject[] Read(string collection) =>
        [.. _storage.Where(entry => string.Equals(entry.Colletion, collection, StringComparison.Ordinal))];

    public void ClearStorage(Action<bool>? result) => ClearStorage(result, [.. _storage]);

    public void ClearStorage(Action<bool>? result, StorageObject[] storageObjects) =>
        _ = context.Deliver(ClearStorageAsync(storageObjects), cleared =>
        {
            OnClear?.Invoke(cleared);
            result?.Invoke(cleared);
        });

    /// <summary>Deletes the objects on the server, once no batch is in flight, and then from the mirror and the queue.</summary>
    public async Task<bool> ClearStorageAsync(StorageObject[] storageObjects)
    {
        while (IsWriting)
            await Task.Delay(Tick, Time.Clock);
        var deleted = await client.DeleteStorageObjectsAsync(storageObjects);
        if (!deleted)
            return false;
        foreach (var item in storageObjects)
        {
            var index = _storage.FindIndex(entry => StorageExtensions.SameEntry(entry, item));
            if (index >= 0)
                _storage.RemoveAt(index);
            foreach (var request in _writeRequests.Where(queued => string.Equals(queued.Collection, item.Colletion, StringComparison.Ordinal)))
                request.Remove(item);
        }
        _writeRequests.RemoveAll(request => request.IsEmpty);
        return true;
    }

    private async Task ProcessWriteRequests()
    {
        while (true)
        {
            if (_writeRequests.Count > 0 && _timeToNextWriteStorage <= 0)
                await SendBatch();
            await Task.Delay(Tick, Time.Clock);
            TimeToNextWriteStorage--;
        }
    }

    /// <summary>
    /// Takes whole requests in queue order while they fit the size limit; a request too large for any batch goes alone.
    /// </summary>
    private async Task SendBatch()
    {
        var payload = new List<StorageObject>();
        var size = 0;
        foreach (var request in _writeRequests)
        {
            var requestSize = request.TotalSize();
            if (request.IsEmpty || (payload.Count > 0 && size + requestSize > writeMaxSizeInBytes))
                continue;
            if (payload.Count == 0 && requestSize > writeMaxSizeInBytes)
            {
                Take(request);
                break;
            }
            if (size + requestSize <= writeMaxSizeInBytes)
                Take(request);
        }
        if (payload.Count == 0)
        {
            _writeRequests.RemoveAll(request => request.IsEmpty);
            return;
        }

        IsWriting = true;
        var success = await client.WriteStorageObjectsAsync([.. payload]);
        OnWrite?.Invoke(success);
        foreach (var request in _writeRequests)
        {
            if (success)
                request.RemoveSent();
            else
                request.InPayload = null;
        }
        if (success)
        {
            _writeRequests.RemoveAll(request => request.IsEmpty);
            TimeToNextWriteStorage = writeTimeoutInSeconds;
            var (amount, unit) = size <= 1023 ? (size.ToString(CultureInfo.InvariantCulture), "bytes")
                : ((size / 1024f).ToString(CultureInfo.InvariantCulture), "Kb");
            Log.Info($"CloudSDK write to remote storage: {payload.Count} entities {amount} {unit}");
        }
        else
        {
            Log.Warning("CloudSDK Failed send write request!");
        }
        IsWriting = false;

        void Take(WriteToStorageRequest request)
        {
            size += request.TotalSize();
            request.InPayload = [.. request.Data];
            payload.AddRange(request.Data);
        }
    }
}
