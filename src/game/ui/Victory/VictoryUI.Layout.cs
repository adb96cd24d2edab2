/*
 * Builds the victory screen's node tree and hands its parts to the fields the rest of the class
 * works on. Build makes the reward tiles first, then the window that holds them, then the overlay
 * with the league's panel, and last the two clips that move the window. NextButton and Tile are
 * its helpers, and both also gather what later code loops over or animates.
 */
namespace Loomzy.Ui;

using Zelvo.UI.Leaderboards;

partial class VictoryUI
{
    private const string ShowClip = "Show";
    private const string ShowLeaderboardClip = "Show Leaderboard";
    private const string VictoryReason = "ApplyVictoryReward";
    private const float PictureSize = 470;
    private const float WindowY = 40;
    private const float ButtonWidth = 330;

    // With the league, the window shrinks to the top half and the table takes the lower half, over the piggy bank.
    private const float LeaderboardWindowY = 400;
    private const float LeaderboardWindowScale = 0.7f;
    private const float LeaderboardListHeight = 440;
    private const float LeaderboardPanelBottom = 200;

    // A tile's multiplier stays readable in the window shrunk for the league.
    private static readonly float MultiplierLetters = MathF.Ceiling(Kit.SmallestText / LeaderboardWindowScale);

    // Where the piggy bank sits from the bottom: under the window, or under the league's table.
    private readonly float[] piggyBankAnchor = [120, 30];

    protected override Node Build()
    {
        var coins = Tile(WalletType.Coins, out _coinsReward, out _coinsRewardIcon);
        var threadsTile = Tile(WalletType.Threads, out var threads, out _);
        _trophiesRewardParent = Tile(WalletType.Trophies, out _trophiesReward, out _);
        // UpdateInlevelRewards loops over this array, which is the only hold kept on the threads
        // tile's reward.
        _inLevelRewards = [_coinsReward, threads, _trophiesReward];

        // The stack holds two alternative rows, and OnEnable shows one of them: next alone, or
        // next beside the ad button. The ad button sits in a group of its own so that it can be
        // faded or hidden without touching next.
        var window = Kit.Window(
            Kit.Ribbon(Texts.Get("level.won")),
            Part(new FramedPicture(), out _picture).Size(PictureSize),
            Row(Space.Medium, coins, threadsTile, _trophiesRewardParent).With(new IsMetagameAvailable(threadsTile)),
            Stack(
                NextButton().As(out _onlyNextContainer),
                Row(Space.Large,
                        Stack(Kit.AdButton(Texts.Get("level.multiply"), RewardedPlaces.VictoryX2, out _multiplyButton)
                                .Width(ButtonWidth)
                                .Named("Multiply"))
                            .As(out _multiplyGroup),
                        NextButton())
                    .As(out _nextAndMultiplyContainer)));
        var root = Overlay(
            Fill(Palette.Table.Shade(0.55f)).CatchHits(),
            new Sunburst().Stretch(),
            Kit.Confetti(),
            window.At(0, WindowY).Named("Window"),
            Column(0,
                    Part(new LeaderboardRibbonView(), out _leaderboardRibbon).Scale(0.8f),
                    Kit.Card(Part(new LeaderboardView { ListHeight = LeaderboardListHeight }, out _leaderboardList)).Padding(Space.Small))
                .At(Anchor.Bottom, 0, LeaderboardPanelBottom)
                .Pivot(Anchor.Bottom)
                .Inactive()
                .Named("League")
                .As(out _leaderboardPanel),
            Part(new PiggyBankFinishContainer()).At(Anchor.Bottom, 0, piggyBankAnchor[0]).As(out _piggyBankContainer),
            Kit.IconButton(Tone.Neutral, Glyph.Gear, out _settingsButton).At(Anchor.TopLeft, Space.Large, -Space.Large));
        // Keys are pairs of seconds and value. The first clip grows the window from 0.6 past full
        // size to 1.06 and settles it at 0.4 s; the second lifts it from 40 to 400 while shrinking
        // it to 0.7. LeaderboardSequence waits out the second clip's length before it shows the
        // table.
        return root.With(new ClipPlayer(
            // Each showing starts where the window rests, wherever the league's table last moved it.
            new Clip(ShowClip).Scale(window, (0, 0.6f), (0.25f, 1.06f), (0.4f, 1)).Y(window, (0, WindowY), (0.4f, WindowY)),
            new Clip(ShowLeaderboardClip)
                .Y(window, (0, WindowY), (0.4f, LeaderboardWindowY))
                .Scale(window, (0, 1), (0.4f, LeaderboardWindowScale))), out screenAnimation);
    }

    /// <summary>
    /// Each call adds its button to _nextButtons, so the handlers set in OnInit and the switching
    /// in EnableNextButton reach both copies.
    /// </summary>
    private UiNode NextButton()
    {
        var face = Kit.Button(Tone.Confirm, Texts.Get("level.next"), out var button).Width(ButtonWidth).Named("Next");
        _nextButtons = [.. _nextButtons, button];
        return face;
    }

    private UiNode Tile(WalletType type, out InLevelRewardTextUI reward, out UiNode icon)
    {
        var tile = Kit.RewardTile(out var image, out var count).Named(type.ToString());
        image.Sprite = Art.Of(type);
        icon = image;
        var multiplier = Kit.Tag("", out var times, Palette.Offer).At(Anchor.TopRight, 10, 10).Pivot(Anchor.Center).Floating().Inactive()
            .Named("Multiplier");
        // The window's scale shrinks these letters too: a size of 30 is seen as 21 at 0.7.
        times.Look = times.Look with { Size = MultiplierLetters };
        var pop = new Clip("Pop").Scale(tile, (0, 1), (0.12f, 1.18f), (0.3f, 1));
        tile.Holding(multiplier);
        var player = tile.Attach(new ClipPlayer(pop));
        reward = tile.Attach(new InLevelRewardTextUI(type, count, player, multiplier));
        return tile;
    }
}
