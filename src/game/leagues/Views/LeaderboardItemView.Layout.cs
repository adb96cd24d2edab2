namespace Zelvo.UI.Leaderboards;

partial class LeaderboardItemView
{
    public const float Height = 132;
    private const float Width = 900;

    private static Felt RowFelt(bool isMe, int place) => isMe ? Felt.Of(Palette.Yellow)
        : place switch { 1 => Felt.Of(Palette.Offer), 2 => Felt.Of(Palette.Sky), 3 => Felt.Of(Palette.Wood), _ => Felt.Card };

    protected override Node Build() =>
        Kit.ListRow(
                Stack(
                    Kit.Icon(null, 84).As(out _medal),
                    Label("", TextStyle.Value with { Size = 52 }).As(out _place))
                    .Size(96),
                Part(new ProfileAvatarView { Size = 104 }, out _avatar),
                Label("", TextStyle.Value).Align(Anchor.Left).StretchX().As(out _name),
                Row(Space.Tiny, Label("", TextStyle.Value with { Size = 50 }).As(out _score), Kit.Icon(Art.Trophy, 64)),
                Kit.Icon(Art.Arrow, 48).Inactive().As(out _marker))
            .As(out _row)
            .Size(Width, Height);
}
