namespace Loomzy.Cloud;

/// <summary>One cloud storage entry in the game's terms. The collection's misspelling is part of the format.</summary>
public struct CloudStorageObject(string? colletion, string? key, string? value, string? version)
{
    public string? Colletion = colletion;
    public string? Key = key;

    /// <summary>JSON text.</summary>
    public string? Value = value;

    /// <summary>The server's version tag.</summary>
    public string? Version = version;

    public readonly bool IsValid() => !string.IsNullOrEmpty(Colletion) && !string.IsNullOrEmpty(Key);
}
