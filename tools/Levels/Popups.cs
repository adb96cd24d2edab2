namespace Loomzy.Tools;

/// <summary>How a player answers the popups that come up: each goes by its close button, else by its one way on.</summary>
internal static class Popups
{
    private const float PopupSeconds = 3;
    private const string CloseName = "Close";

    /// <summary>A hint explains the popup it sits on and leaves it up: never a way on.</summary>
    private const string HintName = "Hint";

    /// <summary>The popups up now, or on their way up, front first.</summary>
    public static List<PopupUI> Showing() =>
    [
        .. UI.Controller.Root.GetComponentsInChildren<PopupUI>()
            .Where(popup => popup.IsShowed() || popup.Node.ActiveInTree)
            .Reverse(),
    ];

    /// <summary>
    /// The popups up now that stand in the way, front first: those still opening, those that take a press in their middle, and
    /// those that wait for their close button though presses beside them go through (the revive, over the defeat's offers).
    /// A tutorial's hint over the board and the sheet that rewards fly across let presses through.
    /// </summary>
    public static List<PopupUI> Covering() =>
        [.. Showing().Where(popup => popup is not UITutorial && (!popup.IsInteractable || TakesPresses(popup)))];

    private static bool TakesPresses(PopupUI popup) =>
        popup.Node is UiNode node && (EngineDriver.CanReach(node) || Reachable(popup, CloseName) is not null);

    /// <summary>The node of this name that a press would reach, if the popup shows one.</summary>
    public static UiNode? Reachable(PanelUI panel, string name) =>
        panel.Node.Subtree().OfType<UiNode>().FirstOrDefault(node => node.Name == name && node.ActiveInTree && EngineDriver.CanReach(node));

    /// <summary>
    /// Where a player presses to be rid of the popup: its close button, else its one way on (a claim, a continue) and not
    /// its hint; one with neither, such as a tutorial's page, goes on a tap anywhere.
    /// </summary>
    public static UiNode WayOn(PopupUI popup)
    {
        var nodes = popup.Node.Subtree().OfType<UiNode>().Where(node => node.ActiveInTree).ToList();
        return nodes.FirstOrDefault(node => node.Name == CloseName)
            ?? nodes.FirstOrDefault(node => node.GetComponent<ZButton>() is not null && node.Name != HintName)
            ?? (UiNode)popup.Node;
    }

    /// <summary>Closes the popup by its way on, once it takes input. Gives whether it was still up to answer.</summary>
    public static bool Answer(GameDriver game, PopupUI popup)
    {
        game.RunUntil(() => popup.IsInteractable || !popup.Node.ActiveInTree, PopupSeconds);
        if (!popup.Node.ActiveInTree)
            return false;
        game.Click(WayOn(popup));
        game.RunUntil(() => !popup.IsShowed() && !popup.Node.ActiveInTree, PopupSeconds, $"{popup.GetType().Name} to close");
        game.Step();
        return true;
    }
}
