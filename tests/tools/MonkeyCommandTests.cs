/*
 * Checks the monkey, which plays the game with random moves from a list of starts, and the parts
 * it relies on. Most tests call MonkeyCommand.Run with a fixed seed and writers that catch its
 * output and errors, then read the exit code and the text. The last two go beneath the command:
 * one compares the records held in memory with those written to the device, the other asks whether
 * the bot may still reach a board.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Loomzy.Tools.Tests;

public sealed class MonkeyCommandTests
{
    /// <summary>
    /// A pattern, not a literal text: counts that may vary are left open, while one run, level 1
    /// and no level played out are fixed.
    /// </summary>
    private const string Summary = "level 1: [0-9]+ frames, [0-9]+ moves in 1 runs, levels 1 to 1, 0 of 0 played out won, [0-9]+ drawn, "
        + "every record written as it was held: nothing wrong\n";

    // Traced, every move is printed as well, and the summaries after them.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_start_that_breaks_fails_the_run_with_a_clear_word_and_every_other_start_still_reports(bool trace)
    {
        // The broken start comes first, so a summary for "level 1" proves that the run went on
        // after the failure.
        MonkeyStart[] starts =
        [
            new("broken", _ => throw new InvalidOperationException("no device today")),
            new("level 1", seed => new Device { Seed = seed }),
        ];
        var (output, errors) = (new StringWriter(), new StringWriter());

        var exit = MonkeyCommand.Run(starts, frames: 2, seed: 3, trace, output, errors);

        Assert.Equal(1, exit);
        // Anchored at both ends, so the broken start must leave nothing in the output; its failure
        // belongs to the errors alone.
        Assert.Matches(trace ? $"^(level 1: frame .*\n)+{Summary}$" : $"^{Summary}$", output.ToString());
        var said = errors.ToString();
        Assert.StartsWith("broken, seed 3: the run itself failed: System.InvalidOperationException: no device today", said, StringComparison.Ordinal);
        Assert.EndsWith("monkey failed: 1 of 2 starts went wrong, seed 3.\n", said, StringComparison.Ordinal);
    }

    // Random taps win a level hardly ever: now and then the monkey plays one out as a careful player would, and wins it.
    [Fact]
    public void The_monkey_plays_a_level_out_now_and_then_and_wins_it()
    {
        var output = new StringWriter();

        // Whether a level gets played out within 300 frames hangs on what seed 2 draws, so a
        // change to the monkey's draws can call for another seed or more frames.
        Assert.Equal(0, MonkeyCommand.Run([MonkeyStart.All[0]], frames: 300, seed: 2, trace: false, output, TextWriter.Null));

        var summary = Assert.Single(output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        var counts = Regex.Match(summary, "levels 1 to (?<last>[0-9]+), (?<won>[0-9]+) of (?<played>[0-9]+) played out won, .*: nothing wrong$");
        Assert.True(counts.Success, summary);
        int Count(string name) => int.Parse(counts.Groups[name].Value, CultureInfo.InvariantCulture);
        // A last level above 1 shows that a win led on to the next level. Not every level played
        // out has to be won, but at least one must be.
        Assert.True(Count("last") > 1 && Count("won") >= 1 && Count("played") >= Count("won"), summary);
    }

    [Fact]
    public void An_error_the_game_logs_as_it_starts_is_told_as_the_games_with_its_run_and_the_moves_before_it()
    {
        MonkeyStart[] starts =
        [
            new("damaged", seed =>
            {
                var device = new Device { Seed = seed };
                // JSON broken off in the middle, put in place before the game starts, so the error
                // is logged while it loads and before the monkey has made a move.
                File.WriteAllText(device.PathOf($"{nameof(GameStorage)}.json"), "{ \"Level\": ");
                return device;
            }),
        ];
        var errors = new StringWriter();

        Assert.Equal(1, MonkeyCommand.Run(starts, frames: 2, seed: 3, trace: false, TextWriter.Null, errors));

        Assert.StartsWith($"damaged, seed 3: run 1, as the game started: Logged by frame", errors.ToString(), StringComparison.Ordinal);
        Assert.Contains($"{nameof(GameStorage)}.json is unreadable", errors.ToString());
        Assert.Contains("before any move", errors.ToString());
    }

    [Fact]
    public void A_record_changed_and_not_written_is_told_by_its_field()
    {
        using var device = new Device();
        Dictionary<string, string> held = [];
        device.Play(game =>
        {
            // The coins change in memory only. The snapshot follows at once, with no save between,
            // so the record held is ahead of the one on the device.
            game.Save.Coins += 7;
            held = SavesCheck.Held();
        });

        // Reads the device after play has ended, and only for the records in the snapshot. Single
        // demands that no other field differs.
        var lost = Assert.Single(SavesCheck.Differences(held, SavesCheck.Written(device, held.Keys)));
        Assert.Matches($"^{nameof(GameStorage)}: Coins [0-9]+ held, [0-9]+ written$", lost);
    }

    // Level 12 opens under a tutorial's hint, over which the bot plays as a player would. Left from the settings, its board
    // still takes moves under the hint for the frames the transition takes to cover it: a play out then meets the transition.
    [Fact]
    public void A_level_being_left_is_out_of_the_bots_reach_though_its_board_still_shows_under_a_tutorial()
    {
        using var device = new Device().GiveBoostersMet();
        device.GiveSave(save => save.Level = 12);
        device.Play(game =>
        {
            game.PutAwayPopups();
            game.Click<MainMenuUI>("Play");
            game.WaitForNextScene();
            game.WaitFor<UITutorial>();
            // Shows that a tutorial's hint alone does not put the board out of reach; otherwise
            // the refusals below would prove nothing.
            Assert.True(Monkey.BoardInReach(game, WayOut.Find(game)));

            game.Click<GameUI>("Settings");
            game.WaitFor<SettingsUI>();
            game.Click<SettingsUI>("QuitLevel");
            // Pins the trap: the board is live, takes moves and still shows its tutorial, so the
            // refusal that follows must come from the level being left.
            Assert.True(GameController.Instance is { IsLive: true, AcceptsMoves: true } && UI.Controller.GetPopup<UITutorial>().IsShowed());
            Assert.False(Monkey.BoardInReach(game, WayOut.Find(game)));

            game.WaitForScene();
            Assert.False(Monkey.BoardInReach(game, WayOut.Find(game)));
        });
    }
}
