namespace Zelvo.UI;

/// <summary>Moves its node, each time it is enabled, by what is in front.</summary>
public sealed class PositionChangerUI(params PositionChangerUI.ScreenPosition[] customScreenPositions) : UIElement
{
    private Vector2 _defaultPosition;

    protected override void OnCreate() => _defaultPosition = Rect.Offset;

    protected override void OnEnable()
    {
        var front = UI.Controller.GetCurrentScreenType();
        var custom = Array.Find(customScreenPositions, entry => entry.ScreenType == front && front != ScreenType.None);
        Rect.Offset = custom?.Position ?? _defaultPosition;
    }

    public sealed record ScreenPosition(ScreenType ScreenType, Vector2 Position);
}
