using static Loomzy.Game.Tests.Economy.EconomyMoves;
using static Loomzy.Game.Tests.Economy.LiveEvents.LiveEventMoves;

namespace Loomzy.Game.Tests.Economy.LiveEvents;

public sealed class LevelsRaceTests
{
    [Theory]
    [InlineData(9)]
    [InlineData(-7)]
    public void AStageWonPaysItsPrizeAndAStageLostToTheClockPaysNothing(double utcOffset)
    {
        using var device = EventsDevice().GiveSave(save => save.Coins = 0);
        device.TimeZone = Device.ZoneAt(utcOffset);
        device.Play(game =>
        {
            game.WinTheFirstRaceStage();
            Assert.Equal(100, game.Save.Coins);

            game.JoinRace();
            Assert.Equal(1, Race.GetCurrentStageSave().StageIndex);
            game.PlayAndWin(2);
            game.JumpClock(TimeSpan.FromSeconds(Race.GetCurrentStageSave().StageSettings.Duration));
            game.ContinueFinishedRace();
            game.Click<LevelsRaceFailPopupUI>("Close");
            game.RunFor(2);
            Assert.Equal(100, game.Save.Coins);
            Assert.Equal((1, 1), (Storages.Get<LevelsRaceStorage>().Data.DayStageIndex, Storages.Get<LevelsRaceStorage>().Data.Attempts));
        });
    }

    // The day's first race is won; its second is lost to the clock, once on the same day and once past midnight, when the new
    // day's races start again from the first.
    [Theory]
    [InlineData(0, "Another duck got there first. Race this stage again?", 1)]
    [InlineData(2, "Another duck got there first. Today's races start again from the first one. Race again?", 0)]
    public void A_lost_stage_offers_the_race_that_comes_next(int hoursLater, string offer, int nextStage)
    {
        using var device = EventsDevice();
        device.Now = new DateTimeOffset(2027, 3, 10, 22, 50, 0, TimeSpan.Zero);
        device.Play(game =>
        {
            game.WinTheFirstRaceStage();
            game.JoinRace();

            game.JumpClock(TimeSpan.FromSeconds(Race.GetCurrentStageSave().StageSettings.Duration) + TimeSpan.FromHours(hoursLater));
            game.ContinueFinishedRace();
            Assert.Contains(offer, Shown(game.WaitFor<LevelsRaceFailPopupUI>()));
            game.Click<LevelsRaceFailPopupUI>("Join");
            game.RunFor(2);
            Assert.Equal(nextStage, Race.GetCurrentStageSave().StageIndex);
        });
    }

    [Theory]
    [InlineData(9)]
    [InlineData(-7)]
    public void AStageWonAfterMidnightPaysItsOwnPrizeNotTheFirstStages(double utcOffset)
    {
        using var device = EventsDevice().GiveSave(save => save.Coins = 0);
        device.TimeZone = Device.ZoneAt(utcOffset);
        device.Now = new DateTimeOffset(2027, 3, 10, 23, 40, 0, TimeSpan.FromHours(utcOffset));
        device.Play(game =>
        {
            game.WinTheFirstRaceStage();
            game.JoinRace();
            var boosters = game.Save.Boosters.Sum(booster => booster.Count);

            game.JumpClock(TimeSpan.FromMinutes(30));
            game.PlayAndWin(5);
            game.ContinueFinishedRace();
            game.Click<RewardPopupUI>("Continue");
            game.RunFor(3);
            Assert.Equal(3, Storages.Get<LevelsRaceStorage>().Data.EventNumber);
            Assert.Equal(100, game.Save.Coins);
            Assert.Equal(boosters + 2, game.Save.Boosters.Sum(booster => booster.Count));
        });
    }

    // The invitation's clock runs to the end of the day's races; how long one race runs is in its description.
    [Fact]
    public void The_invitation_says_how_long_the_race_runs_and_the_race_then_runs_that_long()
    {
        using var device = EventsDevice();
        device.Play(game =>
        {
            game.ServeShipped();
            game.CloseQueuedPopupsUntil<LevelsRaceStartPopupUI>();
            var stage = Race.GetCurrentStageSave().StageSettings;
            var invitation = Shown(game.WaitFor<LevelsRaceStartPopupUI>());
            Assert.Equal(1800, stage.Duration);
            Assert.Contains($"Win {stage.PointsCount} levels within 30 min, before the others, to win the prize!", invitation);
            Assert.Contains(Texts.Get("race.day_ends"), invitation);
            Assert.Contains(UIHelper.FormateTimeDominateDouble(Race.GetRemainingTime()), invitation);

            game.Click<LevelsRaceStartPopupUI>("Join");
            game.Step(2);
            string[] full = [UIHelper.FormateTimeDominateDouble(stage.Duration), UIHelper.FormateTimeDominateDouble(stage.Duration - 1)];
            Assert.Contains(Shown(game.WaitFor<LevelsRaceUI>()), full.Contains);
        });
    }

    // A rival scores whole points only, so the fastest, who reaches the goal just as the stage ends, first moves a third of
    // the way in: on the track before the player's eyes, its score on its back.
    [Fact]
    public void The_fastest_rival_swims_up_the_open_track_as_the_stage_clock_gives_it_points()
    {
        using var device = EventsDevice();
        device.Play(game =>
        {
            game.ServeShipped();
            game.JoinRace();
            game.Click<MainMenuUI>("Race");
            game.RunFor(3);
            var stage = Race.GetCurrentStageSave();
            var fastest = game.WaitFor<LevelsRaceUI>().Node.Subtree()
                .Select(node => node.GetComponent<LevelsRaceUnit>())
                .OfType<LevelsRaceUnit>()
                .Single(unit => unit.Data.Power == stage.BotsData.Max(bot => bot.Power));
            var start = fastest.RectTransform.LocalPosition.Y;
            var firstPoint = stage.StageSettings.Duration / stage.StageSettings.PointsCount;

            game.JumpClock(TimeSpan.FromSeconds(firstPoint - 10 - (TimesHelper.TotalSecondsNow() - stage.StageStartTime)));
            game.RunFor(3);
            Assert.Equal(start, fastest.RectTransform.LocalPosition.Y);

            game.JumpClock(TimeSpan.FromSeconds(10));
            game.RunFor(3);
            Assert.NotEqual(start, fastest.RectTransform.LocalPosition.Y);
            Assert.Contains("1", Shown(fastest.Node));
        });
    }

    // The rivals' points come from the stage's clock, once a second; but after a restart the tile shows the place they give as
    // soon as the offers are back, before that second comes: the points held as the game closed must be the ones it finds.
    [Fact]
    public void After_a_restart_the_race_tile_shows_the_place_the_rivals_had_as_the_game_closed()
    {
        using var device = EventsDevice();
        var closed = 0;
        device.Play(game =>
        {
            JoinAndRunHalfTheStage(game);
            closed = Race.GetPlayerPlace();
            Assert.True(closed > 1);
        });
        device.Play(game =>
        {
            game.CloseQueuedPopups();
            var tile = game.WaitFor<MainMenuUI>().Node.GetComponentInChildren<LevelsRaceButton>()!.Node;
            string[] shown = [];
            GameEvents.OnOffersUpdated += () => shown = shown.Length > 0 ? shown : Shown(tile);
            Offers.ParseOffers(game.ShippedOffers());
            Assert.Contains($"{closed}", shown);
        });
    }

    // The track swims a duck only up to points it has not shown yet, and remembers what it showed across a restart.
    [Fact]
    public void A_rival_seen_swimming_up_the_track_stays_where_it_got_to_when_the_track_opens_after_a_restart()
    {
        using var device = EventsDevice();
        var swims = 0;
        device.Play(game =>
        {
            JoinAndRunHalfTheStage(game);
            GameEvents.OnDuckMove += () => swims++;
            game.Click<MainMenuUI>("Race");
            game.WaitFor<LevelsRaceUI>();
            game.RunFor(3);
            Assert.True(swims > 0);
        });
        device.Play(game =>
        {
            swims = 0;
            GameEvents.OnDuckMove += () => swims++;
            game.ServeShipped();
            game.CloseQueuedPopups();
            game.Click<MainMenuUI>("Race");
            game.WaitFor<LevelsRaceUI>();
            game.RunFor(3);
            Assert.Equal(0, swims);
        });
    }

    [Fact]
    public void The_players_duck_goes_by_the_name_taken_since_joining()
    {
        using var device = EventsDevice();
        device.Play(game =>
        {
            game.ServeShipped();
            game.JoinRace();
            game.Rename("Mia");
            game.Click<ProfilePopupUI>("Close");
            game.Click<MainMenuUI>("Race");
            var names = game.WaitFor<LevelsRaceUI>().Node.Subtree().OfType<UiText>().Where(text => text.ActiveInTree).Select(text => text.Text);
            Assert.Contains("Mia", names);
        });
    }

    // Rivals go by a first and a last name, or now and then by a new player's "Player" and number, as the player may too: every
    // tag shows its whole name, at a size that reads.
    [Fact]
    public void Every_duck_wears_its_whole_name_at_a_readable_size()
    {
        using var device = EventsDevice();
        device.Play(game =>
        {
            game.ServeShipped();
            game.JoinRace();
            game.Rename("Player32379");
            game.Click<ProfilePopupUI>("Close");
            var stage = Race.GetCurrentStageSave();
            (stage.BotsData[0].Name, stage.BotsData[1].Name) = ("Player48213", "Arthur Hughes");
            game.Click<MainMenuUI>("Race");
            game.RunFor(3);
            var tags = game.WaitFor<LevelsRaceUI>().Node.GetComponentsInChildren<LevelsRaceUnit>()
                .Select(unit => unit.Node.Subtree().OfType<UiText>().First(text => text.Text.Any(char.IsLetter)))
                .ToArray();
            Assert.Equal(
                ["Player48213", "ArthurHughes", "Player32379"],
                tags.Take(3).Select(tag => tag.Text.Replace(" ", "", StringComparison.Ordinal).Replace("\n", "", StringComparison.Ordinal)));
            Assert.All(tags, tag => Assert.True(tag.LetterSize >= Kit.SmallestText && ShowsWhole(tag), $"{tag.Text} at {tag.LetterSize}"));
            // Side by side at the start, the player's tag in the middle keeps a clear gap to its neighbours'.
            var plates = tags.Select(tag => tag.Parent).Cast<UiNode>().Select(plate => plate.ScreenBounds).ToArray();
            Assert.InRange(plates[2].Min.X - plates[1].Max.X, Space.Medium, float.MaxValue);
            Assert.InRange(plates[3].Min.X - plates[2].Max.X, Space.Medium, float.MaxValue);
            Assert.Equal("", game.LayoutBreaches<LevelsRaceUI>());
        });
    }

    [Fact]
    public void Of_two_ducks_level_on_the_finish_line_the_player_wears_the_crown_and_is_paid()
    {
        using var device = EventsDevice().GiveSave(save => save.Coins = 0);
        device.Play(game =>
        {
            game.ServeShipped();
            game.JoinRace();
            game.PlayAndWin(3);
            var stage = Race.GetCurrentStageSave();
            stage.BotsData[1].Points = stage.StageSettings.PointsCount;
            game.RunFor(2);
            game.CloseQueuedPopupsUntil<LevelsRaceUI>();
            game.RunFor(2);

            var units = game.Panel<LevelsRaceUI>().Node.GetComponentsInChildren<LevelsRaceUnit>().ToArray();
            var winner = Assert.Single(units, unit => unit.IsCrowned);
            Assert.Same(stage.UserData, winner.Data);
            // The winner alone stands on the line; the rival it beat to it comes in just behind.
            var rival = units.Single(unit => unit.Data == stage.BotsData[1]);
            Assert.Equal(LevelsRaceController.Instance.GetFinishPos().LocalPosition.Y, winner.RectTransform.LocalPosition.Y, 0.01f);
            Assert.InRange(Math.Abs(winner.RectTransform.LocalPosition.Y - rival.RectTransform.LocalPosition.Y), 60, 150);
            Assert.False(winner.Node.Subtree().OfType<UiText>().First().ScreenBounds.Overlaps(rival.Node.Subtree().OfType<UiText>().First().ScreenBounds));
            // On the line the winner's crown and score stay clear of the prize above it; the rival says it came second, and
            // every duck but the winner has faded, however its last swim and the end of the stage fell.
            var prize = LevelsRaceController.Instance.Node.Subtree().OfType<UiImage>().Single(image => image.Sprite == Art.Chest);
            Assert.DoesNotContain(winner.Node.Subtree().OfType<UiNode>(),
                node => node.ActiveInTree && node is UiImage or FeltPatch && node.ScreenBounds.Overlaps(prize.ScreenBounds));
            Assert.Contains("2nd", Shown(rival.Node));
            Assert.All(units.Where(unit => unit != winner), unit => Assert.InRange(Duck(unit).Alpha, 0, 0.7f));
            Assert.Equal(1, Duck(winner).Alpha);
            game.Click<LevelsRaceUI>("Continue");
            game.Click<RewardPopupUI>("Continue");
            game.RunFor(3);
            Assert.Equal(100, game.Save.Coins);
        });
    }

    // The won stage is closed as its prize is paid, so a game that stops while the prize is up, quitting or killed on its popup
    // or killed a moment after its Continue, has paid it once and opens on the next stage, with no won stage left to pay again.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_won_stages_prize_is_paid_once_wherever_the_game_stops_on_it(bool killed, bool continued)
    {
        using var device = EventsDevice().GiveSave(save => save.Coins = 0);
        Action<GameDriver> winAndStop = game =>
        {
            game.ServeShipped();
            game.JoinRace();
            game.PlayAndWin(3);
            game.ContinueFinishedRace();
            game.WaitFor<RewardPopupUI>();
            if (continued)
            {
                game.Click<RewardPopupUI>("Continue");
                game.Step(3);
            }
        };
        if (killed)
            device.PlayAndKill(winAndStop);
        else
            device.Play(winAndStop);

        device.Play(game =>
        {
            game.ServeShipped();
            game.CloseQueuedPopups();
            game.RunFor(3);
            var race = Storages.Get<LevelsRaceStorage>().Data;
            Assert.Equal((100, 1), (game.Save.Coins, race.DayStageIndex));
            Assert.NotEqual(LevelsRaceService.LevelsRaceState.Finished, race.LevelsRaceStageSave.StageState);
        });
    }

    // The tag says which of the day's races runs; the leader's crowned badge lies clear of the duck and of the tile above.
    [Fact]
    public void The_race_tile_names_the_days_race_and_its_crowned_place_lies_clear_of_the_duck_and_the_tile_above()
    {
        using var device = EventsDevice();
        device.Play(game =>
        {
            game.ServeShipped();
            game.JoinRace();
            game.PlayAndWin();
            game.CloseQueuedPopups();
            var menu = game.WaitFor<MainMenuUI>();
            var tile = menu.Node.GetComponentInChildren<LevelsRaceButton>()!.Node;
            Assert.Contains("Race I", Shown(tile));

            UiImage Picture(Sprite sprite) => tile.Subtree().OfType<UiImage>().Single(image => image.Sprite == sprite);
            var crown = Picture(Art.Crown);
            Assert.True(crown.ActiveInTree);
            var place = tile.Subtree().OfType<UiText>().Single(text => text.ActiveInTree && text.Text == "1");
            Assert.False(place.ScreenBounds.Overlaps(Picture(EventArt.Duck).ScreenBounds));
            Assert.False(crown.ScreenBounds.Overlaps(menu.GetSlot(MenuSlot.PiggyBank).ScreenBounds));
        });
    }

    /// <summary>Joins the race and lets half its stage's time go by, so that the rivals have points the clock gave them.</summary>
    private static void JoinAndRunHalfTheStage(GameDriver game)
    {
        game.ServeShipped();
        game.JoinRace();
        game.JumpClock(TimeSpan.FromSeconds(Race.GetCurrentStageSave().StageSettings.Duration / 2));
        game.RunFor(2);
    }

    // The whole text, broken into lines at the size it is drawn at, fits the room it has: none of it was cut off.
    private static bool ShowsWhole(UiText text)
    {
        var scale = text.LetterSize / text.Look.Size;
        var room = text.LocalBounds.Size;
        var whole = new TextBlock { Text = text.Text, Look = text.Look, Wraps = text.Wraps }.Measure(room.X / scale) * scale;
        return whole.X <= room.X + 1 && whole.Y <= room.Y + 1;
    }

    private static string[] Shown(PanelUI panel) => Shown(panel.Node);

    private static UiImage Duck(LevelsRaceUnit unit) => unit.Node.Subtree().OfType<UiImage>().First();

    private static string[] Shown(Node node) =>
        [.. node.Subtree().OfType<UiText>().Where(text => text.ActiveInTree).Select(text => text.Text)];
}
