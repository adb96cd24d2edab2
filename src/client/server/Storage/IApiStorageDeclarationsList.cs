namespace Korvane;

/// <summary>A page of the player's keys. Its cursor continues the listing.</summary>
public interface IApiStorageDeclarationsList
{
    string? Cursor { get; }
    IReadOnlyList<ApiStorageDeclaration> Declarations { get; }
}
