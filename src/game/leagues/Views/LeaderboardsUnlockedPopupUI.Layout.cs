/*
 * Builds the unlocked popup from the configured leagues: the lowest league's medal large at the
 * top, then a ladder of every medal, sized so that the whole row fits the sheet.
 */
namespace Zelvo.UI.Leaderboards;

using Configs = Zelvo.Configs.Configs;

partial class LeaderboardsUnlockedPopupUI
{
    private const float MedalSize = 300;
    private const float LargestLadderMedal = 110;
    private const float ArrowSize = 32;

    protected override Node Build() =>
        Kit.Popup(Texts.Get("league.unlocked_title"),
            Stack(Kit.Rays(560), Kit.Icon(LeagueMedal(0), MedalSize).Bobbing(10)).Size(MedalSize + 60),
            Kit.Paragraph(Texts.Get("league.unlocked_text")),
            Kit.Well(Row(Space.Tiny, Ladder())).Padding(Space.Medium, Space.Small),
            Kit.Button(Tone.Confirm, Texts.Get("league.unlocked_go"), out _close).Width(520).Named("Go"));

    /// <summary>Every league's medal, from the lowest, with arrows between: the climb ahead, as wide as the sheet at most.</summary>
    private static IEnumerable<UiNode> Ladder()
    {
        var leagues = Configs.Get<LeaderboardsConfig>().Leagues;
        // Each arrow costs its own width and a row gap on either side, so five leagues need four
        // times that sum.
        var between = (leagues.Length - 1) * (ArrowSize + 2 * Space.Tiny);
        // The width left after padding and arrows is shared equally, up to the largest size. With
        // no leagues the divisor stays at one and the loop yields nothing.
        var medal = MathF.Min(LargestLadderMedal, (Kit.ContentWidth - 2 * Space.Medium - between) / Math.Max(1, leagues.Length));
        for (var i = 0; i < leagues.Length; i++)
        {
            if (i > 0)
                yield return Kit.Icon(Art.Arrow, ArrowSize).Rotate(-90).Alpha(0.7f);
            yield return Kit.Icon(leagues[i].Icon, medal);
        }
    }

    /// <summary>
    /// A league outside the list gives null, and so an icon without a picture, instead of an
    /// exception.
    /// </summary>
    private static Sprite? LeagueMedal(int league) => Configs.Get<LeaderboardsConfig>().Leagues.ElementAtOrDefault(league)?.Icon;
}
