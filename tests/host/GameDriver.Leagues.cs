using Zelvo.UI.Leaderboards;

namespace Loomzy.TestHost;

partial class GameDriver
{
    /// <summary>Taps the leagues tab and waits for the table.</summary>
    public LeaderboardsPopupUI OpenLeagues()
    {
        Click<MenuButtonsPanelUI>("Leaderboards");
        return WaitFor<LeaderboardsPopupUI>();
    }

    /// <summary>Taps the player's avatar on the main menu.</summary>
    public ProfilePopupUI OpenProfile()
    {
        Click<MainMenuUI>("Profile");
        return WaitFor<ProfilePopupUI>();
    }
}
