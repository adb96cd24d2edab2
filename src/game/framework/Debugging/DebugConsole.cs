/*
 * Gathers log entries from any thread and shows the newest in a window. Keep listens to
 * Log.Written from OnCreate to OnDestroy, and only queues the entry and sets a flag. OnFrame does
 * the node work: it sees the flag while the window is open and rebuilds the labels from the queue.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Loomzy.Framework;

/// <summary>The in-game log of a debug run: a window of the latest lines, and a bubble that opens it.</summary>
public sealed partial class DebugConsole : Component, IFrameListener
{
    private const int KeptLines = 2000;
    private const int ShownLines = 40;
    private const int ShownLineLength = 120;

    private readonly ConcurrentQueue<LogEntry> _entries = new();
    private readonly List<DebugUILabel> _labels = [];
    private volatile bool _hasNews;

    public bool IsLogWindowVisible => _window.ActiveSelf;

    public bool IsBubbleVisible
    {
        get => _bubble.ActiveSelf;
        set => _bubble.SetActive(value);
    }

    [GeneratedRegex("</?color[^>]*>")]
    private static partial Regex ColourTags { get; }

    /// <summary>The lines shown, newest first.</summary>
    public IReadOnlyList<DebugUILabel> Lines => _labels;

    public void ShowLogWindow() => _window.SetActive(true);

    public void HideLogWindow()
    {
        _window.SetActive(false);
        // Otherwise the window would reopen on the old details instead of the list.
        HideDetails();
    }

    public void ShowDetails(string text)
    {
        _detailsText.Text = text;
        _details.SetActive(true);
    }

    public void HideDetails() => _details.SetActive(false);

    public string GetAllLogs() => string.Join('\n', _entries);

    public void OnFrame()
    {
        // The flag stays set while the window is hidden, so the first frame after opening draws
        // the backlog.
        if (!_hasNews || !IsLogWindowVisible)
            return;
        // Cleared before the queue is read: an entry that arrives during the rebuild sets it again
        // and is drawn next frame.
        _hasNews = false;
        foreach (var label in _labels)
            label.Node.Destroy();
        _labels.Clear();
        foreach (var entry in _entries.TakeLast(ShownLines).Reverse())
        {
            var label = new DebugUILabel { CharsCount = ShownLineLength }.Assemble();
            _lines.Add(label.Rect);
            label.SetText(ColourTags.Replace(entry.Message, ""), ColourOf(entry), ShowDetails);
            _labels.Add(label);
        }
    }

    protected override void OnCreate() => Log.Written += Keep;

    protected override void OnDestroy() => Log.Written -= Keep;

    // Any thread may log.
    private void Keep(LogEntry entry)
    {
        _entries.Enqueue(entry);
        if (_entries.Count > KeptLines)
            _entries.TryDequeue(out _);
        _hasNews = true;
    }
}
