/*
 * Answers which parts and ScreenType go with a screen or popup, from its own copies of the two
 * lists, so that entries added by a lookup never reach the lists passed in.
 */
namespace Zelvo.UI;

/// <summary>Which screen parts each screen and popup links. Panels are matched by exact type.</summary>
public sealed class DataUI(IEnumerable<PanelUiData> screens, IEnumerable<PanelUiData> popups)
{
    private readonly List<PanelUiData> _screensData = [.. screens];
    private readonly List<PanelUiData> _popupsData = [.. popups];

    public IReadOnlyList<PanelUiData> ScreensData => _screensData;

    public IReadOnlyList<PanelUiData> PopupsData => _popupsData;

    public PanelUiData GetScreenData(ScreenUI screen) => FindOrAdd(_screensData, screen);

    public PanelUiData GetPopupData(PopupUI popup) => FindOrAdd(_popupsData, popup);

    private static PanelUiData FindOrAdd(List<PanelUiData> entries, PanelUI panel)
    {
        if (entries.Find(entry => entry.PanelUi.Type == panel.GetType()) is { } found)
            return found;
        // An unlisted panel gets an entry with no parts and ScreenType.None. Its template hands
        // back the live panel instead of building one, and the next lookup finds this entry.
        entries.Add(new PanelUiData(new PanelTemplate(panel.GetType(), () => panel), []));
        return entries[^1];
    }
}
