namespace Loomzy.Tools;

/// <summary>
/// What a press could set off now, found as a player's finger and eye would: the centre of every control that takes presses,
/// where the hit test lands on that control and the control can be seen, and every coil a tap would move while the level takes
/// moves. What cannot be seen is no way out: a player does not tap at an invisible button.
/// </summary>
internal sealed class WayOut
{
    /// <summary>Fainter than this, a control is taken for unseen.</summary>
    public const float LeastSeenAlpha = 0.05f;

    private WayOut(List<(string Name, Vector2 Point)> controls, List<Vector2> coils, List<UiNode> lists)
    {
        Controls = controls;
        Coils = coils;
        Lists = lists;
    }

    public IReadOnlyList<(string Name, Vector2 Point)> Controls { get; }

    public IReadOnlyList<Vector2> Coils { get; }

    /// <summary>The viewports of the lists that a drag or the wheel would scroll.</summary>
    public IReadOnlyList<UiNode> Lists { get; }

    public bool IsOpen => Controls.Count > 0 || Coils.Count > 0;

    public static WayOut Find(GameDriver game)
    {
        List<(string, Vector2)> controls = [];
        foreach (var handler in Scenes.FindAll<IPressHandler>())
        {
            if (handler is not Component { IsLive: true, Node: UiNode node } component || !node.InteractableInTree)
                continue;
            if (component is Button { CanBeClicked: false } || !EngineDriver.CanReach(node) || SeenAlpha(node) < LeastSeenAlpha)
                continue;
            // The tutorial's cloth takes every press, but only one in its hole counts.
            if (component is TutorialImage cloth)
            {
                if (cloth.ClickRect.Size != Vector2.Zero)
                    controls.Add(($"the hole in {node}", cloth.ClickRect.Center));
                continue;
            }
            controls.Add(($"{node}", node.ScreenCenter));
        }

        List<UiNode> lists = [.. Scenes.FindAll<Scroller>()
            .Where(list => list.IsLive && EngineDriver.CanReach(list.Viewport))
            .Select(list => list.Viewport)];
        return new WayOut(controls, FreeCoils(game), lists);
    }

    /// <summary>How much of the node shows through its own fading and that of everything it lies in.</summary>
    public static float SeenAlpha(Node node)
    {
        var alpha = 1f;
        for (Node? around = node; around is not null; around = around.Parent)
        {
            if (around is UiNode ui)
                alpha *= ui.Alpha;
        }

        return alpha;
    }

    private static List<Vector2> FreeCoils(GameDriver game)
    {
        if (GameController.Instance is not { IsLive: true, AcceptsMoves: true } || Camera.Main is not { } camera)
            return [];
        return [.. game.FreeCoils
            .Select(coil => camera.WorldToScreen(coil.Node.Position))
            .Where(point => Screen.Contains(point) && !UiCanvas.IsOverUi(point))];
    }
}
