namespace Zelvo.Storages;

/// <summary>
/// Replaces save files whole. In the background it writes one file at a time, and of several texts waiting for one file only the
/// newest.
/// </summary>
internal sealed class SaveWriter(bool inBackground)
{
    private readonly OrderedDictionary<string, string> _waiting = [];
    private readonly Lock _waitingGate = new();
    private readonly Lock _diskGate = new();

    // The cause of each file's last failed write, kept under the disk gate.
    private readonly Dictionary<string, string> _failures = [];

    public void Write(string path, string text)
    {
        bool wasIdle;
        lock (_waitingGate)
        {
            wasIdle = _waiting.Count == 0;
            _waiting[path] = text;
        }
        if (!inBackground)
            Flush();
        else if (wasIdle)
            _ = Task.Run(Flush);
    }

    /// <summary>Returns once every text handed over so far has been written, or has failed to be.</summary>
    public void Flush()
    {
        lock (_diskGate)
        {
            while (TakeNext() is var (path, text))
                Replace(path, text);
        }
    }

    private KeyValuePair<string, string>? TakeNext()
    {
        lock (_waitingGate)
        {
            if (_waiting.Count == 0)
                return null;
            var next = _waiting.GetAt(0);
            _waiting.RemoveAt(0);
            return next;
        }
    }

    /// <summary>A failure is logged once, until its cause changes or a write of that file succeeds.</summary>
    private void Replace(string path, string text)
    {
        try
        {
            SafeFile.Replace(path, text, durable: inBackground);
            _failures.Remove(path);
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            var cause = Directory.Exists(path) ? "a folder of that name stands where the file belongs" : exception.Message;
            if (_failures.GetValueOrDefault(path) == cause)
                return;
            _failures[path] = cause;
            Log.Error($"{Path.GetFileName(path)} could not be written: {cause}. It is written again at the next save that can be.");
        }
    }
}
