/*
 * Builds the monkey command and runs its random play. Run gives each start an equal share of the
 * frames and its own seed, plays them in parallel and prints the reports once all have ended. Play
 * keeps one device per start and opens the game on it again and again until the share is used up,
 * comparing the written records with the held ones after each close and moving the device on by a
 * random time. A fault ends only its own start: Play adds the run, the moment and the last moves,
 * and Run turns it into a failed report and exit code 1.
 */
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
        // At least one frame for each start, so that --frames 0 still gives each a share of 1 and
        // not 0.
        command.SetAction(arguments => Run(
            MonkeyStart.All, Math.Max(arguments.GetValue(frames), MonkeyStart.All.Length), arguments.GetValue(seed), arguments.GetValue(trace),
            Console.Out, Console.Error));
        return command;
    }

    /// <summary>
    /// Plays every start, side by side, and prints each one's summary, whatever the others did; fails when any start failed,
    /// by a fault it found or by one of its own.
    /// </summary>
    internal static int Run(IReadOnlyList<MonkeyStart> starts, int frames, int seed, bool trace, TextWriter output, TextWriter errors)
    {
        var share = frames / starts.Count;
        // Each start writes only the slot of its own index, so the parallel runs need no lock, and
        // the reports come out in the order of the starts.
        var reports = new string[starts.Count];
        var failed = new bool[starts.Count];
        Parallel.For(0, starts.Count, index =>
        {
            var start = starts[index];
            try
            {
                // No two pairs of seed and start share a derived seed: with three starts, seed 1
                // gives 3, 4, 5 and seed 2 gives 6, 7, 8. The reports name the seed as it was
                // passed in, which is the one to pass again.
                reports[index] = Play(start, share, seed * starts.Count + index, trace ? move => output.WriteLine($"{start.Name}: {move}") : null);
            }
            catch (DriverException fault)
            {
                (reports[index], failed[index]) = ($"{start.Name}, seed {seed}: {fault.Message}", true);
            }
            catch (Exception fault)
            {
                (reports[index], failed[index]) = ($"{start.Name}, seed {seed}: the run itself failed: {fault}", true);
            }
        });

        foreach (var (report, isFailure) in reports.Zip(failed))
            (isFailure ? errors : output).WriteLine(report);
        var failures = failed.Count(isFailure => isFailure);
        if (failures == 0)
            return 0;
        errors.WriteLine($"monkey failed: {failures} of {starts.Count} starts went wrong, seed {seed}.");
        return 1;
    }

    private static string Play(MonkeyStart start, int frames, int seed, Action<string>? trace)
    {
        // One generator serves run lengths, moves and times away, so an extra draw anywhere
        // changes all that follows it for the same seed.
        var random = new Random(seed);
        using var device = start.Create(seed);
        // Kept across restarts: a fault as the game starts again follows from what was done before it closed.
        List<string> lastMoves = [];
        var (played, moves, runs, firstLevel, lastLevel, drawings, playedOut, won) = (0, 0, 0, 0, 0, 0, 0, 0);
        while (played < frames)
        {
            // The last run is cut to what is left: of 10000 frames, a first run of 7000 leaves at
            // most 3000.
            var run = Math.Min(random.Next(ShortestRun, LongestRun), frames - played);
            // Set inside the callback and read in the catch, to tell how far the run had come.
            var (booted, finished, runFrames) = (false, false, 0);
            Dictionary<string, string> held = [];
            try
            {
                device.Play(game =>
                {
                    booted = true;
                    firstLevel = runs == 0 ? game.Save.Level : firstLevel;
                    var monkey = new Monkey(game, random, trace, lastMoves);
                    try
                    {
                        monkey.Play(run);
                    }
                    finally
                    {
                        (runFrames, moves, drawings, playedOut, won) = (monkey.Frames, moves + monkey.Moves,
                            drawings + monkey.Drawings, playedOut + monkey.LevelsPlayedOut, won + monkey.LevelsWon);
                    }
                    (lastLevel, finished, held) = (game.Save.Level, true, SavesCheck.Held());
                });
                // Only after the game has closed, when its files are as the next start will read
                // them.
                if (SavesCheck.Differences(held, SavesCheck.Written(device, held.Keys)) is { Count: > 0 } lost)
                    throw new DriverException($"The next start would not read what the game held: {string.Join("; ", lost)}");
            }
            catch (DriverException fault)
            {
                // This frame counts over all runs, while the moves listed count from their own
                // run's start.
                var when = !booted ? "as the game started" : finished ? "as the game closed" : $"frame {played + runFrames}";
                var led = lastMoves.Count == 0 ? "before any move" : $"the last moves:\n    {string.Join("\n    ", lastMoves)}";
                throw new DriverException($"run {runs + 1}, {when}: {fault.Message}\n  {led}");
            }
            played += runFrames;
            runs++;
            var away = LongestAway * random.NextDouble();
            Monkey.Remember(lastMoves, $"closed, and away for {away:d\\.hh\\:mm}");
            device.Advance(away);
        }

        return string.Create(CultureInfo.InvariantCulture,
            $"{start.Name}: {played} frames, {moves} moves in {runs} runs, levels {firstLevel} to {lastLevel}, {won} of {playedOut} played out won, "
            + $"{drawings} drawn, every record written as it was held: nothing wrong");
    }
}
