using Orbeline.Services.Model;

namespace Korvane;

/// <summary>A key that the player has stored, without its value.</summary>
public readonly struct ApiStorageDeclaration(StorageDeclaration declaration)
{
    public string? Collection => declaration.Collection;
    public string? Key => declaration.Key;
    public DateTime CreateTime => declaration.CreateTime;
    public DateTime UpdateTime => declaration.UpdateTime;
}
