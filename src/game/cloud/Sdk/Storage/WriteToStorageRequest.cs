
namespace CloudSDK.Storage;

/// <summary>The pending writes of one collection: at most one per key, in the order the keys were first queued.</summary>
public sealed class WriteToStorageRequest(string collection)
{
    private readonly List<StorageObject> _data = [];

    public string Collection { get; } = collection;

    public IReadOnlyList<StorageObject> Data => _data;

    public bool IsEmpty => _data.Count == 0;

    /// <summary>What the batch in flight took from this request; null when it took nothing.</summary>
    public StorageObject[]? InPayload { get; set; }

    public void AddOrOverwrite(StorageObject item)
    {
        var index = _data.FindIndex(entry => string.Equals(entry.Key, item.Key, StringComparison.Ordinal));
        if (index < 0)
            _data.Add(item);
        else
            _data[index] = item;
    }

    public void Remove(StorageObject item) =>
        _data.RemoveAll(entry => string.Equals(entry.Key, item.Key, StringComparison.Ordinal));

    /// <summary>Removes what was sent, but not a newer value queued while it was under way.</summary>
    public void RemoveSent()
    {
        foreach (var sent in InPayload ?? [])
        {
            _data.RemoveAll(entry => string.Equals(entry.Key, sent.Key, StringComparison.Ordinal)
                && string.Equals(entry.Value, sent.Value, StringComparison.Ordinal));
        }
        InPayload = null;
    }

    public int TotalSize() => _data.Sum(entry => entry.Size());
}
