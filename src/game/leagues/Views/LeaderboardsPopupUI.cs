namespace Zelvo.UI.Leaderboards;

/// <summary>The page of the leagues tab: its ribbon and countdown, the podium, the table and the roadmap of leagues with their gifts.</summary>
public sealed partial class LeaderboardsPopupUI : PopupUI
{
    private ZButton _settingsButton = null!;
    private LeaderboardRibbonView _ribbon = null!;
    private LeaderboardView _leaderboard = null!;
    private LeaderboardsRoadmapView _roadmap = null!;

    public LeaderboardRibbonView Ribbon => _ribbon;

    public LeaderboardView Leaderboard => _leaderboard;

    public LeaderboardPodiumView Podium => _leaderboard.Podium;

    public LeaderboardsRoadmapView Roadmap => _roadmap;

    protected override void Subscribe()
    {
        base.Subscribe();
        _settingsButton.OnClick += () => UI.Controller.ShowPopup<SettingsUI>();
    }
}
