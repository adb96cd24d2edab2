namespace Loomzy.TestHost;

// Every move goes through the real pointer and hit test, and fails where a player's would: on something hidden or covered.
partial class EngineDriver
{
    private const int DragFrames = 12;

    /// <summary>Whether a press in the middle of the node would land on it, or on something inside it.</summary>
    public static bool CanReach(UiNode node) => FrontHit(node)?.IsWithin(node) ?? false;

    public void Click(Component component) => Click(component.Rect);

    public void Click(UiNode node) => TapAt(Reach(node));

    /// <summary>Drags from the middle of the node. Unless flung, the pointer comes to rest before it lets go.</summary>
    public void Drag(UiNode node, Vector2 by, bool fling = false)
    {
        var start = Reach(node);
        for (var frame = 0; frame <= DragFrames; frame++)
        {
            Input.FeedPointer(start + by * frame / DragFrames, down: true);
            Step();
        }
        if (!fling)
            RunFor(0.5f);
        Input.FeedPointer(start + by, down: false);
        Step();
    }

    /// <summary>Turns the wheel over the node. Negative notches scroll toward the end of a list.</summary>
    public void Scroll(UiNode node, float notches)
    {
        Input.FeedPointer(Reach(node), down: false);
        Input.FeedWheel(notches);
        Step();
    }

    /// <summary>Turns the wheel over the list that holds the node, a notch at a time, until a click would land on it.</summary>
    public void ScrollTo(UiNode node, int mostNotches = 60)
    {
        var list = Ancestors(node).Select(ancestor => ancestor.GetComponent<ScrollView>()).FirstOrDefault(view => view is not null)
            ?? throw new DriverException($"\"{node}\" is not in a list that scrolls.");
        for (var notch = 0; !CanReach(node); notch++)
        {
            if (notch == mostNotches)
                throw new DriverException($"\"{node}\" is still out of reach after {mostNotches} notches.");
            Scroll(list.Viewport, node.ScreenCenter.Y < list.Viewport.ScreenCenter.Y ? -1 : 1);
            RunFor(0.3f);
        }
    }

    private static IEnumerable<Node> Ancestors(Node node)
    {
        for (var ancestor = node.Parent; ancestor is not null; ancestor = ancestor.Parent)
            yield return ancestor;
    }

    private static UiNode? FrontHit(UiNode node) =>
        Screen.Contains(node.ScreenCenter) ? UiCanvas.HitTest(node.ScreenCenter).FirstOrDefault() : null;

    private static Vector2 Reach(UiNode node)
    {
        if (CanReach(node))
            return node.ScreenCenter;
        var reason = !node.ActiveInTree ? "it is inactive"
            : FrontHit(node) is { } hit ? $"the pointer lands on \"{hit}\""
            : $"nothing takes the pointer at {node.ScreenCenter}";
        throw new DriverException($"Cannot reach \"{node}\": {reason}.");
    }
}
