namespace Korvane;

/// <summary>Names an object to read or to delete.</summary>
public sealed class StorageObjectId : IApiReadStorageObjectId
{
    public string? Collection { get; set; }
    public string? Key { get; set; }
    public string? Version { get; set; }
    public string? UserId { get; set; }
}
