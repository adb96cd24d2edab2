/*
 * Runs the play command: a single Device lives through the whole run, so the save and the clock
 * carry over from one sitting to the next. The level reached is read back from the save after each
 * sitting, and the loop ends once it passes the levels asked for. One seeded generator is shared
 * by the sitting lengths, the bot's choices and the breaks, so an added or removed draw shifts all
 * that follow. A DriverException ends the run with exit code 1.
 */
using System.CommandLine;
using System.Globalization;
using Loomzy.TestHost;

namespace Loomzy.Tools;

/// <summary>
/// Plays from a fresh data folder through the first levels by clicks, as one player over several weeks: a few levels a sitting,
/// the game closed and opened again between sittings, and days going by while it is closed.
/// </summary>
internal static class PlayCommand
{
    private const int FewestLevelsASitting = 2;
    private const int MostLevelsASitting = 4;
    /// <summary>
    /// Drawn once a sitting, so a bad day lasts for the whole of it: PlayerBot then plays each
    /// level carelessly with odds of 0.8 instead of 0.15.
    /// </summary>
    private const double BadDayOdds = 0.3;
    private const double BadDayCarelessness = 0.8;
    private const double Carelessness = 0.15;
    private static readonly TimeSpan ShortestBreak = TimeSpan.FromHours(12);
    private static readonly TimeSpan LongestBreak = TimeSpan.FromDays(6);

    public static Command Create()
    {
        var levels = new Option<int>("--levels") { Description = "The levels to win.", DefaultValueFactory = _ => 25 };
        var seed = new Option<int>("--seed") { Description = "Seeds the game and the player's whims.", DefaultValueFactory = _ => 1 };
        var picture = new Option<FileInfo>("--picture") { Description = "Where to draw the screen that a failure left." };
        var command = new Command("play", "Plays the first levels by clicks as one player over several weeks.") { levels, seed, picture };
        // Zero or a negative count still plays one level.
        command.SetAction(arguments =>
            Run(Math.Max(arguments.GetValue(levels), 1), arguments.GetValue(seed), arguments.GetValue(picture)?.FullName));
        return command;
    }

    private static int Run(int levels, int seed, string? picture)
    {
        using var device = new Device { Seed = seed, RunsLocalServer = true };
        var whims = new Random(seed);
        Dictionary<string, int> tally = [];
        var start = device.Now;
        var (reached, sittings) = (1, 0);
        var showing = "";
        try
        {
            while (reached <= levels)
            {
                sittings++;
                // The upper bound of Next is exclusive, hence the + 1; the - 1 is there because
                // the level now reached is itself played. From level 5, a draw of 3 gives 7, for
                // levels 5, 6 and 7.
                var last = Math.Min(reached + whims.Next(FewestLevelsASitting, MostLevelsASitting + 1) - 1, levels);
                // On a bad day the player loses level after level, and runs out of hearts.
                var carelessness = whims.NextDouble() < BadDayOdds ? BadDayCarelessness : Carelessness;
                device.Play(game =>
                {
                    var bot = new PlayerBot(game, whims, carelessness, tally);
                    try
                    {
                        bot.PlayThrough(last);
                    }
                    catch when (picture is not null)
                    {
                        // Drawn before the exception leaves the play, while the game is still
                        // there to draw.
                        game.SavePicture(picture);
                        throw;
                    }
                    finally
                    {
                        // Runs after a failure too, so that the report below names the level and
                        // the screen where it stopped.
                        reached = game.Save.Level;
                        showing = bot.Showing();
                    }
                });
                Console.WriteLine(Line($"sitting {sittings,2}  {device.Now:yyyy-MM-dd HH:mm}  level {reached}"));
                // A draw of 0.5 gives 12 h plus half of 132 h, so 78 h. The last sitting is also
                // followed by a break, which the total of days includes.
                device.Advance(ShortestBreak + (LongestBreak - ShortestBreak) * whims.NextDouble());
            }
        }
        catch (DriverException exception)
        {
            Console.Error.WriteLine($"Sitting {sittings}, level {reached}: {exception.Message}");
            Console.Error.WriteLine($"On the screen: {showing}");
            return 1;
        }

        Console.WriteLine(Line($"won {levels} levels in {sittings} sittings over {(device.Now - start).TotalDays:0} days"));
        foreach (var (what, count) in tally.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            Console.WriteLine(Line($"  {count,4}  {what}"));
        return 0;
    }

    /// <summary>
    /// Keeps the output the same whatever the machine's culture.
    /// </summary>
    private static string Line(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
