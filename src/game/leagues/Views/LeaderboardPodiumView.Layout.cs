/*
 * Builds the three podium steps and stores their avatars, names and coin labels in the arrays that
 * SetWinner and SetReward write to. An index is the place less one, whatever the order on screen,
 * so Build must run before those methods are called.
 */
namespace Zelvo.UI.Leaderboards;

partial class LeaderboardPodiumView
{
    /// <summary>
    /// Step adds 60 to each, giving 210, 170 and 140 from first place to third.
    /// </summary>
    private static readonly float[] StepHeights = [150, 110, 80];
    private static readonly Color[] StepColors = [Palette.Offer, Palette.Sky, Palette.Wood];

    // Second, first, third from the left, as on a podium.
    protected override Node Build() =>
        Row(Space.Medium, Step(1), Step(0), Step(2)).Height(380);

    private UiNode Step(int index) =>
        Column(Space.Tiny,
                Part(new ProfileAvatarView { Size = index == 0 ? 150 : 124 }, out winers[index]),
                Label("", TextStyle.Caption).CutShortBelow(Kit.SmallestText).Width(260).As(out names[index]),
                Kit.Patch(StepColors[index],
                        Column(0,
                            Label($"{index + 1}", TextStyle.Title),
                            Row(Space.Tiny, Kit.Icon(Art.Coin, 44), Label("", TextStyle.Count).As(out rewards[index]))
                                .As(out badges[index])))
                    .Size(260, StepHeights[index] + 60))
            .Align(Anchor.Bottom);
}
