namespace Loomzy.Desktop;

/// <summary>The folder this copy of the game has to itself while it runs, and the error log in it.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string LockFile = "running.lock";
    private const string LogFile = "log.txt";
    private const long LogSizeLimit = 512 * 1024;

    private readonly FileStream _claim;
    private readonly Lock _logGate = new();

    public DataFolder(string path)
    {
        try
        {
            FullPath = Create(path);
            File.Create(Path.Combine(FullPath, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            _claim = Claim(FullPath);
        }
        catch (Exception exception) when (exception is ArgumentException || SafeFile.IsFileFailure(exception))
        {
            throw new StartException($"cannot write to the data folder '{path}': {exception.Message}");
        }
        Log.Written += Record;
    }

    public string FullPath { get; }

    public void Dispose()
    {
        Log.Written -= Record;
        _claim.Dispose();
    }

    /// <summary>
    /// The folder holds the device's credentials, so it is the owner's alone, also when an older copy made it. A link that
    /// leads nowhere, or a file, in its place is named for what it is.
    /// </summary>
    private static string Create(string path)
    {
        if (new FileInfo(path) is { LinkTarget: { } target } && !Directory.Exists(path))
            throw new StartException($"the data folder '{path}' is a link to '{target}', which is no folder: make that folder, or remove the link.");
        if (File.Exists(path))
            throw new StartException($"the data folder '{path}' is a file, not a folder: move it away, or choose another with --data-dir.");
        var folder = OperatingSystem.IsWindows() ? Directory.CreateDirectory(path)
            : Directory.CreateDirectory(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        SafeFile.KeepToOwner(folder.FullName);
        return folder.FullName;
    }

    // The system lets go of the lock however the process ends, so a crash never leaves the folder claimed.
    private static FileStream Claim(string folder)
    {
        try
        {
            return new FileStream(Path.Combine(folder, LockFile), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartException($"another copy is already running on the data folder '{folder}'.");
        }
    }

    private void Record(LogEntry entry)
    {
        if (!entry.IsFailure)
            return;
        try
        {
            lock (_logGate)
                SafeFile.AppendLine(Path.Combine(FullPath, LogFile), $"{TimeProvider.System.GetUtcNow():u} {entry}", LogSizeLimit);
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            Console.Error.WriteLine($"Loomzy: {LogFile} could not be written: {exception.Message}");
        }
    }
}
