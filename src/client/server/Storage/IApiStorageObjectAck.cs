namespace Korvane;

/// <summary>The server's receipt for a written object.</summary>
public interface IApiStorageObjectAck
{
    string? Collection { get; }
    string? Key { get; }
    string? UserId { get; }
    string? Version { get; }
}
