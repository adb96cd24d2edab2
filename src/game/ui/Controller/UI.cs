namespace Zelvo.UI;

/// <summary>Shortcuts to the one <see cref="UIController"/>.</summary>
public static class UI
{
    public static UIController Controller => UIController.Instance;

    public static TransitionController Transition => Controller.Transition;

    public static void HideAll() => Controller.HideAll();
}
