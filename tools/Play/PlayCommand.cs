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
    private static readonly TimeSpan ShortestBreak = TimeSpan.FromHours(5);
    private static readonly TimeSpan LongestBreak = TimeSpan.FromDays(5);

    public static Command Create()
    {
        var levels = new Option<int>("--levels") { Description = "The levels to win.", DefaultValueFactory = _ => 25 };
        var seed = new Option<int>("--seed") { Description = "Seeds the game and the player's whims.", DefaultValueFactory = _ => 1 };
        var command = new Command("play", "Plays the first levels by clicks as one player over several weeks.") { levels, seed };
        command.SetAction(arguments => Run(Math.Max(arguments.GetValue(levels), 1), arguments.GetValue(seed)));
        return command;
    }

    private static int Run(int levels, int seed)
    {
        using var device = new Device { Seed = seed };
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
                var last = Math.Min(reached + whims.Next(FewestLevelsASitting, MostLevelsASitting + 1) - 1, levels);
                device.Play(game =>
                {
                    var bot = new PlayerBot(game, whims, tally);
                    try
                    {
                        bot.PlayThrough(last);
                    }
                    finally
                    {
                        reached = game.Save.Level;
                        showing = bot.Showing();
                    }
                });
                Console.WriteLine(Line($"sitting {sittings,2}  {device.Now:yyyy-MM-dd HH:mm}  level {reached}"));
                device.Advance(ShortestBreak + (LongestBreak - ShortestBreak) * whims.NextDouble());
            }
        }
        // A run's exceptions are of its own copy of the game's types.
        catch (Exception exception) when (exception.GetType().Name == nameof(DriverException))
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

    private static string Line(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
