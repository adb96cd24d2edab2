using Zelvo.UI.Leaderboards;

namespace Loomzy.TestHost;

partial class GameDriver
{
    /// <summary>Taps the leagues tab and waits for the table.</summary>
    public LeaderboardsPopupUI OpenLeagues()
    {
        PutAwayPopups();
        Click<MenuButtonsPanelUI>("Leaderboards");
        return WaitFor<LeaderboardsPopupUI>();
    }

    /// <summary>Taps the player's avatar on the main menu.</summary>
    public ProfilePopupUI OpenProfile()
    {
        PutAwayPopups();
        Click<MainMenuUI>("Profile");
        return WaitFor<ProfilePopupUI>();
    }

    /// <summary>Closes whatever the menu greets the player with, as a player who came for something else would.</summary>
    public void PutAwayPopups()
    {
        RunFor(1);
        while (UI.Controller.GetCurrentPopup() is { } popup && popup.IsShowed())
        {
            UI.Controller.HideCurrentPopup();
            RunFor(1);
        }
    }
}
