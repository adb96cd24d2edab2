namespace Loomzy.TestHost;

partial class GameDriver
{
    public T Panel<T>() where T : PanelUI =>
        UI.Controller.Root.Children.Select(node => node.GetComponent<T>()).FirstOrDefault(panel => panel?.GetType() == typeof(T))
        ?? throw new DriverException($"{typeof(T).Name} is not registered.");

    /// <summary>Runs until the panel has opened and takes input.</summary>
    public T WaitFor<T>() where T : PanelUI
    {
        var panel = Panel<T>();
        RunUntil(() => panel.IsShowed() && panel.IsInteractable, description: $"{typeof(T).Name} is open");
        return panel;
    }

    /// <summary>Waits for the panel to open, and clicks its first active node of that name.</summary>
    public void Click<T>(string nodeName) where T : PanelUI =>
        Click(WaitFor<T>().Node.Subtree().OfType<UiNode>().FirstOrDefault(node => node.Name == nodeName && node.ActiveInTree)
            ?? throw new DriverException($"{typeof(T).Name} shows nothing named \"{nodeName}\"."));

    /// <summary>
    /// What a player would see out of place on the panel as it stands, a line each: text off its plate or over other text and
    /// icons; nothing when all is in place.
    /// </summary>
    public string LayoutBreaches<T>() where T : PanelUI => string.Join("\n", LayoutCheck.Breaches(typeof(T).Name));
}
