namespace CloudSDK.Storage;

/// <summary>One cloud storage entry as the SDK hands it on. The collection's misspelling is part of the format.</summary>
public struct StorageObject(string? colletion, string? key, string? value, string? version)
{
    public string? Colletion = colletion;
    public string? Key = key;

    /// <summary>JSON text.</summary>
    public string? Value = value;

    /// <summary>The server's version tag; the layer always leaves it absent.</summary>
    public string? Version = version;

    /// <summary>An estimate in bytes: two per UTF-16 unit of the four texts, an absent one counting 0.</summary>
    public readonly int Size() => 2 * ((Colletion?.Length ?? 0) + (Key?.Length ?? 0) + (Value?.Length ?? 0) + (Version?.Length ?? 0));

    public readonly bool IsValid() => !string.IsNullOrEmpty(Colletion) && !string.IsNullOrEmpty(Key);
}
