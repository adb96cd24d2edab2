namespace Zelvo.UI;

using Zelvo.UI.Leaderboards;

/// <summary>The victory screen's hold on the league's table: the player's row, its scroll, snapping and sorting.</summary>
public sealed class VictoryLeaderboard(LeaderboardView list) : IVictoryLeaderboard
{
    public bool IsShowing => list.IsShowing;

    public bool IsSnapping => list.IsSnapping;

    public IVictoryLeaderboardRow? FindPlayerRow() =>
        list.Items.FirstOrDefault(row => row.IsMe) is { TrophiesIcon: not null } mine ? new Row(list, mine) : null;

    public void SnapTo(IVictoryLeaderboardRow row) => list.Snap(((Row)row).View, null);

    public void Sort(Action onSorted) => list.Sort(onSorted);

    // The list's own progress runs from its top, 0, to its bottom, 1.
    public void SetScroll(float normalized) => list.ScrollView.Progress = 1 - normalized;

    public void EnableScroll(bool enabled) => list.ScrollView.Enabled = enabled;

    private sealed class Row(LeaderboardView list, LeaderboardItemView view) : IVictoryLeaderboardRow
    {
        public LeaderboardItemView View => view;

        public UiNode TrophyIcon => view.TrophiesIcon!;

        public void AddScore(int trophies) => list.AddScore(view, trophies);
    }
}
