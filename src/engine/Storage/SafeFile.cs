using System.Text;

namespace Loomzy.Engine;

/// <summary>Writing that never leaves half a file, and never throws away a damaged one.</summary>
public static class SafeFile
{
    /// <summary>Writes beside the file and replaces it in one step: whatever interrupts, the old or the new text is there.</summary>
    /// <param name="durable">Waits for the disk before replacing, so that a power cut is survived too. Too slow for a frame.</param>
    public static void Replace(string path, string text, bool durable = false)
    {
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(durable);
        }
        File.Move(temporary, path, overwrite: true);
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

    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
