/*
 * Walks up from the folder the program runs in to the nearest one holding Loomzy.slnx, and throws
 * when no parent is left.
 */
namespace Loomzy.TestHost;

public static class Repository
{
    /// <summary>The checkout that this program was built from.</summary>
    public static string Root { get; } = FindAbove(new DirectoryInfo(AppContext.BaseDirectory));

    private static string FindAbove(DirectoryInfo folder) =>
        File.Exists(Path.Combine(folder.FullName, "Loomzy.slnx"))
            ? folder.FullName
            : FindAbove(folder.Parent ?? throw new DirectoryNotFoundException("The program is not inside the repository."));
}
