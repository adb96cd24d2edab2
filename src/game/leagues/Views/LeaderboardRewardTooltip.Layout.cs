namespace Zelvo.UI.Leaderboards;

partial class LeaderboardRewardTooltip
{
    protected override Node Build() =>
        Stack(
            Kit.Bubble(Anchor.Bottom, Row(Space.Small).As(out _items))
                .PoppingIn()
                .Inactive()
                .AsNode(out _body))
            .Size(0);
}
