namespace Korvane;

/// <summary>An object to store. Unless told otherwise, its owner alone may read and write it.</summary>
public sealed class WriteStorageObject : IApiWriteStorageObject
{
    private const int OwnerOnly = 1;

    public string? Collection { get; set; }
    public string? Key { get; set; }
    public int PermissionRead { get; set; } = OwnerOnly;
    public int PermissionWrite { get; set; } = OwnerOnly;
    public string? Value { get; set; }
    public string? Version { get; set; }
}
