namespace Zelvo.UI;

/// <summary>A screen or popup, and the screen parts that are shown with it, in order.</summary>
public sealed record PanelUiData(PanelTemplate PanelUi, IReadOnlyList<PanelTemplate> PanelUiLinkedParts)
{
    /// <summary>What <see cref="UIController.GetCurrentScreenType"/> answers while this panel is in front.</summary>
    public ScreenType ScreenType { get; init; }

    public bool HasPart(Type part) => PanelUiLinkedParts.Any(linked => linked.Type == part);
}
