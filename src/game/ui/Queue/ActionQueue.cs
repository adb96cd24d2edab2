/*
 * Keeps one screen's waiting entries in a list whose front runs next, and counts those shown.
 * Enqueue adds at the end, so the order by priority holds only after Sort. Taking an entry does
 * not count it: the caller calls Increment for that, and ResetShowedActions to start the count
 * again.
 */
using System.Diagnostics.CodeAnalysis;

namespace Loomzy.Ui;

/// <summary>The entries waiting to run on one screen.</summary>
public sealed class ActionQueue(ScreenUI screen)
{
    private static readonly string LogPrefix = "[Popups Queue]".Color(new Color(0, 1, 1));

    private readonly List<QueueElement> _queueElements = [];
    private readonly QueuedElementComparer _comparer = new();
    private int _showedElements;

    public ScreenUI Screen => screen;

    /// <summary>
    /// With a limit of 3, this turns false after three increments even if entries still wait; a
    /// limit of 0 lifts the check. It does not ask whether the first entry is still due.
    /// </summary>
    public bool CanShowNext =>
        _queueElements.Count > 0 && (_showedElements < screen.MaxPopupsAmount || screen.MaxPopupsAmount == 0);

    public static bool TryGet(IEnumerable<ActionQueue> queues, ScreenUI? screen, [NotNullWhen(true)] out ActionQueue? queue) =>
        (queue = queues.FirstOrDefault(candidate => candidate.Screen == screen)) is not null;

    /// <summary>An entry equal to one that is still waiting is dropped.</summary>
    public void Enqueue(QueueElement element)
    {
        if (!IsElementInQueue(element))
            _queueElements.Add(element);
    }

    /// <summary>
    /// Entries with equal priorities may come out in either order, since List.Sort is not stable.
    /// </summary>
    public void Sort() => _queueElements.Sort(_comparer);

    public bool TryPeek([NotNullWhen(true)] out QueueElement? element) => (element = _queueElements.FirstOrDefault()) is not null;

    public bool TryDequeue([NotNullWhen(true)] out QueueElement? element) =>
        (element = _queueElements.Count > 0 ? Dequeue() : null) is not null;

    /// <summary>
    /// Needs at least one entry and throws on an empty queue; TryDequeue checks first.
    /// </summary>
    public QueueElement Dequeue()
    {
        var first = _queueElements[0];
        _queueElements.RemoveAt(0);
        return first;
    }

    /// <summary>
    /// Matches by id and priorities, so a newly built equal entry removes the waiting one.
    /// </summary>
    public void Remove(QueueElement element) => _queueElements.Remove(element);

    public void Clear() => _queueElements.Clear();

    public bool IsElementInQueue(QueueElement element) => _queueElements.Contains(element);

    public void Increment() => _showedElements++;

    public void ResetShowedActions() => _showedElements = 0;

    public void PrintQueue()
    {
        var entries = _queueElements.Count == 0 ? "Empty" : string.Join(" -> ", _queueElements.Select(element => element.Id));
        Log.Info($"{LogPrefix} {screen.Node.Name}: {entries}");
    }

    public sealed class QueuedElementComparer : IComparer<QueueElement>
    {
        /// <summary>
        /// Lower numbers come first and the group decides before the place inside it: (1, 9) runs
        /// ahead of (2, 0).
        /// </summary>
        public int Compare(QueueElement? x, QueueElement? y) =>
            x is null || y is null
                ? 0
                : (x.GroupPriority, x.InsideGroupPriority).CompareTo((y.GroupPriority, y.InsideGroupPriority));
    }
}
