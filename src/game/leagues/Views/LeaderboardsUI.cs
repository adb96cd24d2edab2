namespace Zelvo.UI.Leaderboards;

/// <summary>
/// The leagues tab: a backdrop under the tab bar. It opens no clip and takes no time to show, so that the loading popup is up
/// before the listing can answer; the league then replaces it with its table.
/// </summary>
public sealed class LeaderboardsUI : ScreenUI
{
    private bool _firstTimeShowed;

    public bool IsFirstTimeShowed() => _firstTimeShowed;

    protected override void OnShowed()
    {
        base.OnShowed();
        UI.Controller.ShowPopup<LoadingUI>();
        UI.Controller.GetPart<MenuButtonsPanelUI>().Node.MoveToLast();
        _firstTimeShowed = true;
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        UI.Controller.HidePopup<LeaderboardsPopupUI>();
    }

    protected override Node Build() => Overlay(Kit.Backdrop(Palette.Table));
}
