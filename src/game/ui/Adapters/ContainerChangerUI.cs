/*
 * Switches between containers as popups and screens come and go. The three front events and each
 * enabling lead to UpdateState, which asks the UI controller what is in front and leaves one
 * container active.
 */
namespace Zelvo.UI;

/// <summary>Shows one of several containers, by what is in front.</summary>
public sealed class ContainerChangerUI(Node defaultContainer, params ContainerChangerUI.ScreenContainer[] customScreenContainers)
    : UIElement
{
    private Node _defaultContainer = defaultContainer;

    private static ZEventBase[] FrontChanges => [GameEvents.OnPopupShowed, GameEvents.OnPopupHided, GameEvents.OnScreenChanged];

    public void UpdateState()
    {
        var front = UI.Controller.GetCurrentScreenType();
        // The first matching entry wins, and None matches no entry, so it falls back to the
        // default.
        var custom = Array.Find(customScreenContainers, entry => entry.ScreenType == front && front != ScreenType.None);
        // All are hidden before one is shown, because the default may also be among the custom
        // ones.
        _defaultContainer.SetActive(false);
        foreach (var entry in customScreenContainers)
            entry.Container.SetActive(false);
        (custom?.Container ?? _defaultContainer).SetActive(true);
    }

    protected override void OnCreate()
    {
        Subscribe();
        // A custom container that is already active at creation replaces the default passed in.
        if (Array.Find(customScreenContainers, entry => entry.Container.ActiveSelf) is { } shown)
            _defaultContainer = shown.Container;
    }

    protected override void OnEnable() => UpdateState();

    protected override void Subscribe() => Array.ForEach(FrontChanges, change => change.Subscribe(UpdateState));

    protected override void Unsubscribe() => Array.ForEach(FrontChanges, change => change.Unsubscribe(UpdateState));

    public sealed record ScreenContainer(ScreenType ScreenType, Node Container);
}
