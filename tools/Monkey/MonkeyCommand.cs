using System.CommandLine;
using System.Globalization;

namespace Loomzy.Tools;

/// <summary>
/// Plays the game at random from each <see cref="MonkeyStart"/>, with restarts and time away between runs, and fails on the first
/// logged error, negative balance or screen with no way out, printing the moves that led to it.
/// </summary>
internal static class MonkeyCommand
{
    private const int ShortestRun = 1500;
    private const int LongestRun = 9000;
    private static readonly TimeSpan LongestAway = TimeSpan.FromDays(3);

    public static Command Create()
    {
        var frames = new Option<int>("--frames") { Description = "The frames played in all, shared by the starts.", DefaultValueFactory = _ => 30_000 };
        var seed = new Option<int>("--seed") { Description = "Seeds the moves and the game.", DefaultValueFactory = _ => 1 };
        var trace = new Option<bool>("--trace") { Description = "Prints every move, after the start it was made from." };
        var command = new Command("monkey", "Plays at random from early, middle and late saves, and checks every frame.") { frames, seed, trace };
        command.SetAction(arguments => Run(
            Math.Max(arguments.GetValue(frames), MonkeyStart.All.Length), arguments.GetValue(seed), arguments.GetValue(trace)));
        return command;
    }

    private static int Run(int frames, int seed, bool trace)
    {
        var share = frames / MonkeyStart.All.Length;
        var reports = new string[MonkeyStart.All.Length];
        var failed = new bool[MonkeyStart.All.Length];
        Parallel.For(0, MonkeyStart.All.Length, index =>
        {
            try
            {
                var start = MonkeyStart.All[index];
                reports[index] = Play(start, share, seed * MonkeyStart.All.Length + index, trace ? move => Console.WriteLine($"{start.Name}: {move}") : null);
            }
            catch (DriverException fault)
            {
                (reports[index], failed[index]) = ($"{MonkeyStart.All[index].Name}, seed {seed}: {fault.Message}", true);
            }
        });

        foreach (var (report, isFailure) in reports.Zip(failed))
            (isFailure ? Console.Error : Console.Out).WriteLine(report);
        return failed.Any(isFailure => isFailure) ? 1 : 0;
    }

    private static string Play(MonkeyStart start, int frames, int seed, Action<string>? trace)
    {
        var random = new Random(seed);
        using var device = start.Create(seed);
        var (played, moves, runs, firstLevel, lastLevel) = (0, 0, 0, 0, 0);
        while (played < frames)
        {
            var run = Math.Min(random.Next(ShortestRun, LongestRun), frames - played);
            device.Play(game =>
            {
                firstLevel = runs == 0 ? game.Save.Level : firstLevel;
                var monkey = new Monkey(game, random, trace);
                try
                {
                    monkey.Play(run);
                }
                catch (DriverException fault)
                {
                    throw new DriverException($"run {runs + 1}, frame {played + monkey.Frames}: {fault.Message}");
                }
                (played, moves, lastLevel) = (played + monkey.Frames, moves + monkey.Moves, game.Save.Level);
            });
            runs++;
            device.Advance(LongestAway * random.NextDouble());
        }

        return string.Create(CultureInfo.InvariantCulture,
            $"{start.Name}: {played} frames, {moves} moves in {runs} runs, levels {firstLevel} to {lastLevel}, nothing wrong");
    }
}
