using System.Text;

namespace Loomzy.Engine;

/// <summary>Writing that never leaves half a file, and never throws away a damaged one.</summary>
public static class SafeFile
{
    /// <summary>Writes beside the file and replaces it in one step: whatever interrupts, the old or the new text is there.</summary>
    /// <param name="durable">Waits for the disk before replacing, so that a power cut is survived too. Too slow for a frame.</param>
    /// <param name="ownerOnly">Makes the new file readable and writable by its owner alone, where the system has such modes.</param>
    public static void Replace(string path, string text, bool durable = false, bool ownerOnly = false)
    {
        var temporary = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
        {
            // A file left over from an interrupted write would keep its own mode.
            File.Delete(temporary);
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }
        try
        {
            using (var stream = new FileStream(temporary, options))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(durable);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            DeleteQuietly(temporary);
            throw;
        }
    }

    /// <summary>A failed write leaves no file of its own behind; what cannot be deleted stays, since the failure says more.</summary>
    private static void DeleteQuietly(string path)
    {
        try
        {
            if (File.Exists(path))
                File.Delete(path);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
        }
    }

    /// <summary>Renames an unreadable file to the first free "name.damaged-N", and returns that path.</summary>
    public static string SetAside(string path)
    {
        var kept = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{path}.damaged-{n}").First(name => !File.Exists(name));
        File.Move(path, kept);
        return kept;
    }

    /// <summary>Appends a line. A file that has outgrown the limit first becomes "name.old", replacing the previous one.</summary>
    public static void AppendLine(string path, string line, long sizeLimit)
    {
        if (new FileInfo(path) is { Exists: true } file && file.Length >= sizeLimit)
            File.Move(path, path + ".old", overwrite: true);
        File.AppendAllText(path, line + "\n");
    }

    /// <summary>
    /// Takes from group and others what they may do with a file or folder, where the system has such modes. One that the
    /// system will not change, such as another user's, keeps its mode and is still used, with a warning.
    /// </summary>
    public static void KeepToOwner(string path)
    {
        if (OperatingSystem.IsWindows())
            return;
        const UnixFileMode Others = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
            | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;
        try
        {
            var mode = File.GetUnixFileMode(path);
            if ((mode & Others) != 0)
                File.SetUnixFileMode(path, mode & ~Others);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Warning($"{Path.GetFileName(path)} stays open to other users: {exception.Message}");
        }
    }

    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
