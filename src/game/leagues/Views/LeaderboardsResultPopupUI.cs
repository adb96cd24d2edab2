namespace Zelvo.UI.Leaderboards;

/// <summary>The final table of the league that ended, the coins won and the league that comes next.</summary>
public sealed partial class LeaderboardsResultPopupUI : PopupUI
{
    private ZButton _continueButton = null!;
    private LeaderboardRibbonView _ribbon = null!;
    private LeaderboardView _leaderboard = null!;
    private UiNode _reward = null!;
    private UiText _rewardCount = null!;
    private UiNode _rewardColumn = null!;
    private UiImage _nextLeague = null!;
    private UiText _nextLeagueName = null!;
    private UiText _verdict = null!;

    public event Action? OnContinue;

    public LeaderboardRibbonView Ribbon => _ribbon;

    public LeaderboardView Leaderboard => _leaderboard;

    public LeaderboardPodiumView Podium => _leaderboard.Podium;

    public UiImage NextLeague => _nextLeague;

    /// <summary>
    /// The coins won. Where none are, the coins and the words that count them are not shown at all, rather than a bare nought
    /// beside the next league.
    /// </summary>
    public void SetReward(int count)
    {
        _reward.SetActive(count > 0);
        _rewardColumn.SetActive(count > 0);
        _rewardCount.Text = $"{count}";
    }

    public void SetNextLeagueName(string league) => _nextLeagueName.Text = league;

    public void SetVerdict(string verdict) => _verdict.Text = verdict;

    protected override void Subscribe()
    {
        base.Subscribe();
        _continueButton.OnClick += () => OnContinue?.Invoke();
    }
}
