partial class LeaderboardProgressRewardsView
{
    /// <summary>
    /// Starts empty; Add needs this row to exist before it places tiles.
    /// </summary>
    protected override Node Build() => Row(Space.Medium).Height(200).As(out _content);
}
