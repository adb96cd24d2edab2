namespace Loomzy.LocalServer;

/// <summary>
/// The server's files hold every account's saves and sign-in ids: where the system has file modes, only their owner may read
/// them, and files that an older server left open to others are closed to them.
/// </summary>
internal static class OwnerOnly
{
    private const UnixFileMode OwnFolder = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const UnixFileMode OwnFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode Others = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    public static void CreateFolder(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(path);
            return;
        }
        Directory.CreateDirectory(path, OwnFolder);
        Tighten(path);
    }

    /// <summary>
    /// Makes the file, empty, when it is missing; SQLite gives its journals the mode of their database. A folder in its place
    /// fails, naming it.
    /// </summary>
    public static void CreateFile(string path)
    {
        if (Directory.Exists(path))
            throw new IOException($"{Path.GetFileName(path)} is a folder where the database file belongs: move it away");
        if (OperatingSystem.IsWindows())
            return;
        if (!File.Exists(path))
            new FileStream(path, new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, UnixCreateMode = OwnFile }).Dispose();
        Tighten(path);
    }

    /// <summary>A file or folder of another user keeps its mode: only its owner may change it, and the server still uses it.</summary>
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private static void Tighten(string path)
    {
        var mode = File.GetUnixFileMode(path);
        if ((mode & Others) == 0)
            return;
        try
        {
            File.SetUnixFileMode(path, mode & ~Others);
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
