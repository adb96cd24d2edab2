namespace Zelvo.UI.Leaderboards;

/// <summary>The trophies a run of wins earned, with their multiplier: take them, or go on to the next level first.</summary>
public sealed partial class LeaderboardsProgressPopupUI : PopupUI
{
    private LeaderboardProgressRewardsView _rewards = null!;
    private ZButton _nextButton = null!;
    private ZButton _claimButton = null!;
    private UiText _multiplierText = null!;

    public event Action? OnNext;

    public event Action? OnClaim;

    public LeaderboardProgressRewardsView Rewards => _rewards;

    public void SetReward(int multiplier) => _multiplierText.Text = $"x{multiplier}";

    protected override void OnShowed()
    {
        base.OnShowed();
        _nextButton.OnClick += Next;
        _claimButton.OnClick += Claim;
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        _nextButton.OnClick -= Next;
        _claimButton.OnClick -= Claim;
    }

    private void Next() => OnNext?.Invoke();

    private void Claim() => OnClaim?.Invoke();
}
