namespace Korvane;

/// <summary>A stored object. <see cref="Value"/> is JSON text.</summary>
public interface IApiStorageObject
{
    string? Collection { get; }
    string? Key { get; }
    string? Value { get; }
}
