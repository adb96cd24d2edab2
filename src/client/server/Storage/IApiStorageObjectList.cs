namespace Korvane;

/// <summary>A page of stored objects.</summary>
public interface IApiStorageObjectList
{
    string? Cursor { get; }
    IEnumerable<IApiStorageObject> Objects { get; }
}
