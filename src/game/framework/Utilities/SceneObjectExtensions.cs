/*
 * Switches groups of nodes on or off, and runs routines through a handle that keeps at most one of
 * them going.
 */
namespace Loomzy.Framework;

public static class SceneObjectExtensions
{
    public static void SetActive(this IEnumerable<Node?> nodes, bool active)
    {
        foreach (var node in nodes)
        {
            if (node is { IsDestroyed: false })
                node.SetActive(active);
        }
    }

    /// <summary>Starts the routine in place of the one that the handle holds.</summary>
    public static void RestartRoutine(this Component host, ref Routine? handle, IEnumerable<Wait> routine)
    {
        // Stopped before the handle is overwritten, or the old routine would run on with nothing
        // left here to stop it.
        handle?.Stop();
        handle = host.StartRoutine(routine);
    }

    public static void WaitUntilThen(
        this Component host, ref Routine? handle, Func<bool> condition, Action callback, float delay = 0)
    {
        // Another call with the same handle drops a callback still pending.
        host.RestartRoutine(ref handle, Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Until(condition);
            if (delay > 0)
                yield return Wait.Seconds(delay);
            callback();
        }
    }
}
