using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Loomzy.Framework;

/// <summary>The in-game log of a debug run: a window of the latest lines, and a bubble that opens it.</summary>
public sealed partial class DebugConsole : Component, IFrameListener
{
    private const int KeptLines = 2000;
    private const int ShownLines = 40;
    private const int ShownLineLength = 200;

    private readonly ConcurrentQueue<LogEntry> _entries = new();
    private volatile bool _hasNews;

    public bool IsLogWindowVisible => _window.ActiveSelf;

    public bool IsBubbleVisible
    {
        get => _bubble.ActiveSelf;
        set => _bubble.SetActive(value);
    }

    [GeneratedRegex("</?color[^>]*>")]
    private static partial Regex ColourTags { get; }

    public void ShowLogWindow() => _window.SetActive(true);

    public void HideLogWindow() => _window.SetActive(false);

    public string GetAllLogs() => string.Join('\n', _entries);

    public void OnFrame()
    {
        if (!_hasNews || !IsLogWindowVisible)
            return;
        _hasNews = false;
        _lines.Text = string.Join('\n', _entries.TakeLast(ShownLines).Reverse().Select(Describe));
    }

    protected override void OnCreate() => Log.Written += Keep;

    protected override void OnDestroy() => Log.Written -= Keep;

    private static string Describe(LogEntry entry)
    {
        var text = ColourTags.Replace(entry.Message, "");
        return (text.Length > ShownLineLength ? $"{text[..ShownLineLength]}..." : text).Color(ColourOf(entry));
    }

    // Any thread may log.
    private void Keep(LogEntry entry)
    {
        _entries.Enqueue(entry);
        if (_entries.Count > KeptLines)
            _entries.TryDequeue(out _);
        _hasNews = true;
    }
}
