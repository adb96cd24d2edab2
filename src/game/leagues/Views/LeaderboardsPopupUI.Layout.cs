/*
 * Stacks the ribbon with its settings button, the table and the roadmap in one column. Build fills
 * the fields behind the popup's properties and the button Subscribe hooks, so it has to run before
 * them.
 */
namespace Zelvo.UI.Leaderboards;

partial class LeaderboardsPopupUI
{
    /// <summary>
    /// Raises the column's bottom edge by 200; its pivot is there too, so added height extends
    /// upward.
    /// </summary>
    private const float TabBarRoom = 200;

    // The page of the leagues tab, between the wallet bar and the tab bar.
    protected override Node Build() =>
        Overlay(
            Column(0,
                    Stack(
                            Part(new LeaderboardRibbonView(), out _ribbon),
                            Kit.IconButton(Tone.Neutral, Glyph.Gear, out _settingsButton, size: 100)
                                .At(Anchor.BottomRight, -Space.Medium, 0)
                                .Named("Settings"))
                        .Size(960, 300),
                    Kit.Card(Part(new LeaderboardView { ListHeight = 500 }, out _leaderboard)).Padding(Space.Medium),
                    Gap(Space.Medium),
                    Kit.Well(Part(new LeaderboardsRoadmapView(), out _roadmap)).Padding(Space.Small))
                .At(Anchor.Bottom, 0, TabBarRoom)
                .Pivot(Anchor.Bottom));
}
