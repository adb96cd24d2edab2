/*
 * Holds the enabled renderers, which add and remove themselves, and draws those in the wanted
 * layers by the rank that EntryOf gives them. Sorted is one list reused by every call, so a
 * renderer must not call Draw while it is being drawn.
 */
namespace Loomzy.Engine;

/// <summary>The live renderers of the world, and the order they are drawn in.</summary>
internal static class DrawList
{
    // Things in one row differ in depth only by rounding, which must not make them swap places from frame to frame.
    private const float DepthSteps = 1000;

    private static readonly HashSet<Renderer> Live = [];
    private static readonly List<Entry> Sorted = [];
    private static long _serial;

    public static long NextSerial() => ++_serial;

    public static void Add(Renderer renderer) => Live.Add(renderer);

    public static void Remove(Renderer renderer) => Live.Remove(renderer);

    public static void Draw(SKCanvas canvas, Projection view, DrawLayer layers)
    {
        Sorted.Clear();
        foreach (var renderer in Live)
        {
            if ((renderer.Layer & layers) != 0)
                Sorted.Add(EntryOf(renderer, view));
        }
        // The sort may reorder ties, but serials are unique, so no two entries tie.
        Sorted.Sort();
        foreach (var entry in Sorted)
        {
            var depth = canvas.Save();
            Guard.Run((entry.Renderer, Canvas: canvas, View: view), static job => job.Renderer.Draw(job.Canvas, job.View));
            canvas.RestoreToCount(depth);
        }
        Sorted.Clear();
    }

    private static Entry EntryOf(Renderer renderer, in Projection view)
    {
        // Renderers under one group share its depth, order and serial, so within a layer nothing
        // from outside sorts between them.
        var (node, order, serial) = renderer.Node.GetComponentInParent<DrawGroup>() is { } group
            ? (group.Node, group.Order, group.Serial)
            : (renderer.Node, renderer.Order, renderer.Serial);
        // Negated so that the farthest comes first: depth 7 gives -7000, ahead of 5.0004 and
        // 5.0001, which both give -5000 and are then ranked by serial.
        var nearness = -Maths.RoundToInt(view.DepthOf(node.Position) * DepthSteps);
        return new Entry(renderer, ((int)renderer.Layer, order, nearness, serial, renderer.Order, renderer.Serial));
    }

    private readonly record struct Entry(Renderer Renderer, (int, int, int, long, int, long) Rank) : IComparable<Entry>
    {
        public int CompareTo(Entry other) => Rank.CompareTo(other.Rank);
    }
}
