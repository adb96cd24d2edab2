namespace Zelvo.UI.Leaderboards;

/// <summary>The player's league: its ribbon and countdown, the podium, the table and the roadmap of leagues with their gifts.</summary>
public sealed partial class LeaderboardsPopupUI : PopupUI
{
    private ZButton _closeButton = null!;
    private LeaderboardRibbonView _ribbon = null!;
    private LeaderboardView _leaderboard = null!;
    private LeaderboardsRoadmapView _roadmap = null!;

    public LeaderboardRibbonView Ribbon => _ribbon;

    public LeaderboardView Leaderboard => _leaderboard;

    public LeaderboardPodiumView Podium => _leaderboard.Podium;

    public LeaderboardsRoadmapView Roadmap => _roadmap;

    protected override void OnCreate()
    {
        base.OnCreate();
        _closeButton.OnClick += () => Hide(animated: true);
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        _leaderboard.Show();
    }
}
