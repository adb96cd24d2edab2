/*
 * Plays a level until the deck is full, opens the revive preview and ends it as taken or declined,
 * then checks the decks, the defeat event and the extra winstreak place. FillDeck brings a board
 * to that full deck, StartRevive comes before FinishRevive, and Settle lets the ending play out. A
 * test that wants the extra place calls GiveWinstreak before the board starts and waits for the
 * place to arrive before it picks.
 */
namespace Loomzy.Game.Tests.Puzzle;

public sealed class ReviveTests
{
    /// <summary>
    /// One coil of each colour, so no three can match and each picked coil keeps its place in the
    /// deck.
    /// </summary>
    private const string NoMatches = "r o y g t b v p w";

    [Theory]
    [InlineData(true, 0.5f, "roygtb", "v")]
    [InlineData(true, 1.5f, "roygtb", "v")]
    [InlineData(false, 0.5f, "roygtbv", "")]
    [InlineData(false, 1.5f, "roygtbv", "")]
    public void ThePreviewEndsAsChosenWhicheverBeatItIsOn(bool taken, float seconds, string deck, string aside) =>
        Device.PlayOnce(game =>
        {
            FillDeck(game, "roygtbv");

            game.Level.StartRevive();
            game.RunFor(seconds);
            game.Level.FinishRevive(taken);
            game.Settle();

            // A taken revive sets the seventh coil, v, aside and leaves six in the deck; a
            // declined one leaves all seven there.
            Assert.Equal((deck, aside), (game.DeckLetters, game.SideDeckLetters));
            Assert.Equal(taken, game.Level.RollbacksCount == 0);
        });

    [Fact]
    public void MovesWaitUntilATakenPreviewHasSettledSoTheNextDefeatIsReported() => Device.PlayOnce(game =>
    {
        FillDeck(game, "roygtbv");
        var defeats = 0;
        ServicesEvents.OnDefeat += () => defeats++;
        game.Level.StartRevive();
        game.RunFor(0.3f);
        game.Level.FinishRevive(true);

        // Neither tap may count while the preview is still ending: column 7 holds p, which must
        // stay out of the deck, and the v set aside must not come back.
        game.TapCell(7, 0);
        game.Tap(game.Level.SideDeck.GetCoilByIndex(0));
        Assert.Equal("roygtb", game.DeckLetters);
        Assert.False(game.Booster(BoosterType.SideDeck).CanUse);

        game.Settle();
        game.Pick("p");
        Assert.Equal(1, defeats);
    });

    [Fact]
    public void TheWinstreakPlaceGoesWithATakenReviveOrTheMatchThatNeededIt() => Device.PlayOnce(game =>
    {
        GiveWinstreak();
        FillDeck(game, "roygtbvp", bonusPlace: true);
        game.Level.StartRevive();
        game.Level.FinishRevive(true);
        game.Settle();
        // Eight coils had filled eight places. The revive also takes the extra place away, so two
        // coils go aside to leave six in seven places.
        Assert.Equal((7, "roygtb", "vp"), (game.Level.Deck.PlacesCount, game.DeckLetters, game.SideDeckLetters));

        game.StartBoard("r r o y g t b r w");
        AwaitWinstreakPlace(game);
        // The first seven letters leave one of the eight places free. The last r fills it and
        // completes the three r, and the extra place goes with that match.
        game.Pick("rroygtbr");
        Assert.Equal((7, "oygtb"), (game.Level.Deck.PlacesCount, game.DeckLetters));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheWinstreakPlaceIsPointedAtWhileItIsTheLastOneFree(bool winstreak) => Device.PlayOnce(game =>
    {
        if (winstreak)
            GiveWinstreak();
        game.StartBoard(NoMatches);
        var deck = game.Level.Deck;
        if (winstreak)
            AwaitWinstreakPlace(game);
        var hint = UI.Controller.GetPopup<QuickHintPopupUI>();

        // One pick short of full: six letters for seven places, seven for eight.
        game.Pick(NoMatches.Replace(" ", "")[..(deck.PlacesCount - 1)]);
        var shown = ShownBubbles(hint);
        Assert.Equal(winstreak ? 1 : 0, shown.Length);
        if (winstreak)
        {
            var place = Camera.Main!.WorldToScreen(deck.GetLastDeckPoint());
            Assert.InRange(place.X, shown[0].ScreenBounds.Min.X, shown[0].ScreenBounds.Max.X);
            Assert.InRange(shown[0].ScreenBounds.Min.Y - place.Y, 0, 150);
        }

        game.UseBooster(BoosterType.SideDeck);
        game.Settle();
        Assert.Empty(ShownBubbles(hint));

        static UiText[] ShownBubbles(QuickHintPopupUI hint) =>
            [.. hint.Node.Subtree().OfType<UiText>().Where(text => text.ActiveInTree && text.Text.Length > 0)];
    });

    // The defeat screen is put away again, so that only the level's own rules are at work.
    private static void FillDeck(GameDriver game, string letters, bool bonusPlace = false)
    {
        game.StartBoard(NoMatches);
        if (bonusPlace)
            AwaitWinstreakPlace(game);
        game.Pick(letters[..^1]);
        game.Level.Deck.OnFull += () =>
        {
            UI.HideAll();
            UI.Controller.ChangeScreen<GameUI>();
        };
        game.Pick(letters[^1..]);
    }

    // The full streak's place flies into the deck as the level starts.
    private static void AwaitWinstreakPlace(GameDriver game)
    {
        // Read before the place lands; read later, the wait would be for a second one that does
        // not come.
        var start = game.Level.Deck.PlacesCount;
        game.RunUntil(() => game.Level.Deck.PlacesCount == start + 1);
    }

    private static void GiveWinstreak()
    {
        Storages.Get<GameStorage>().Data.Tutorials.Add("WINSTREAK_CELL");
        // With the maximum at zero, a save without a single win already has the full streak.
        var winstreak = Services.Get<RemoteService>().Data.Winstreak;
        (winstreak.LevelEnabled, winstreak.MaxWinstreak) = (0, 0);
    }
}
