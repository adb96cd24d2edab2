/*
 * Wraps one page of storage declarations.
 */
using Orbeline.Services;
using Orbeline.Services.Model;

namespace Korvane;

public sealed class ApiStorageDeclarationsList(StorageDeclarationCollection page) : IApiStorageDeclarationsList
{
    public string? Cursor => page.Cursor;

    /// <summary>
    /// Mapped once, at construction, whereas Cursor is read from the page each time.
    /// </summary>
    public IReadOnlyList<ApiStorageDeclaration> Declarations { get; } =
        Answer.Map(page.Declarations, declaration => new ApiStorageDeclaration(declaration));
}
