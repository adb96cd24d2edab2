namespace Loomzy.Ui;

/// <summary>What is in front, for features that behave differently by screen.</summary>
public enum ScreenType
{
    None = 0,
    Menu = 1,
    Game = 2,
    Defeat = 3,
    Victory = 4,
    ShopPopup = 5,
    ProgressionRewardsPopup = 6,
    LeaderboardsPopup = 7,
}
