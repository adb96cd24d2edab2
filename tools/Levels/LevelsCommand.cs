/*
 * Defines the console command that checks and plays the levels, and turns the result into an exit
 * code. Run first loads each level file and stops with 1 if the notation refuses any. It then
 * reads the order of play, hands the chosen levels to LevelReport.Play on several threads, and
 * gathers the reports under a lock. When all have finished it writes the sheets, if asked for, and
 * lists the failures on the error stream; 0 is returned only if there are none.
 */
using System.CommandLine;
using Loomzy.TestHost;

namespace Loomzy.Tools;

/// <summary>
/// Checks every shipped level, then plays each in the order of play with a bot that taps the screen, and says how often it wins.
/// A breach, a game with no move left while the deck has room, or a level that is never won fails it.
/// </summary>
internal static class LevelsCommand
{
    private const string Folder = "levels";

    public static Command Create()
    {
        var games = new Option<int>("--games") { Description = "The deals played of each level.", DefaultValueFactory = _ => 20 };
        var untilWon = new Option<bool>("--until-won") { Description = "Stops playing a level at its first win." };
        var sheet = new Option<DirectoryInfo>("--sheet") { Description = "Writes sheets of every board and picture here." };
        var only = new Option<int[]>("--only") { Description = "Plays only these level numbers.", AllowMultipleArgumentsPerToken = true };
        var command = new Command("levels", "Checks and plays every level.") { games, untilWon, sheet, only };
        // A count of games below 1 is raised to 1, since a level without a game would be reported
        // as never won. Without --only the array is empty, which Run takes as all levels.
        command.SetAction(arguments => Run(
            Math.Max(arguments.GetValue(games), 1),
            arguments.GetValue(untilWon),
            arguments.GetValue(sheet)?.FullName,
            arguments.GetValue(only) ?? []));
        return command;
    }

    private static int Run(int games, bool untilWon, string? sheetFolder, int[] only)
    {
        if (ReadFaults() is [_, ..] faults)
        {
            faults.ForEach(Console.Error.WriteLine);
            return 1;
        }

        var order = ReadOrder();
        // Compared with the full order, not with the levels picked by --only, so a file that no
        // number plays fails a narrowed run too.
        var unplayed = LevelFiles().Except(order.Select(level => level.File)).ToList();
        var levels = order.Where(level => only.Length == 0 || only.Contains(level.Number)).ToList();
        if (sheetFolder is not null)
            Directory.CreateDirectory(sheetFolder);

        Console.WriteLine(untilWon
            ? $"{levels.Count} to play, each until its first win, at most {games} games"
            : $"{levels.Count} to play, {games} games each");
        Dictionary<int, LevelReport> reports = [];
        // Half the processors, but at least 1: 8 give 4 workers, while a single one would give 0,
        // which ParallelOptions refuses.
        var workers = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(Environment.ProcessorCount / 2, 1) };
        // Guards both the dictionary, which is not made for writes from several threads, and the
        // count of levels left printed with each line.
        Lock progress = new();
        Parallel.ForEach(levels, workers, level =>
        {
            var report = LevelReport.Play(level, games, untilWon, sheetFolder);
            // Each level is told as it finishes, in whatever order that is, so that a long run shows how far it has come.
            lock (progress)
            {
                reports[level.Number] = report;
                Console.WriteLine($"{report.Line}  ({levels.Count - reports.Count} left)");
            }
        });

        // Waits until the parallel loop is over, because each level's Play may still be shooting
        // its boards into this folder.
        if (sheetFolder is not null)
            BoardSheets.Write(sheetFolder);

        // Reports arrive in the order the levels finish, so they are sorted by number to give the
        // same list from run to run.
        var failures = reports.Values.OrderBy(report => report.Level.Number).SelectMany(report => report.Failures).ToList();
        failures.AddRange(unplayed.Select(file => $"{file}: no level number plays it"));
        failures.ForEach(Console.Error.WriteLine);
        return failures.Count == 0 ? 0 : 1;
    }

    /// <summary>What the notation refuses, file by file.</summary>
    private static List<string> ReadFaults()
    {
        List<string> faults = [];
        Device.RunOnce(_ =>
        {
            foreach (var file in Engine.Assets.List(Folder, "*.txt"))
            {
                try
                {
                    // Loaded only for the exception it may throw. The catch lies inside the loop,
                    // so one run names all the refused files and not just the first.
                    LevelNotation.Load(file);
                }
                catch (AssetException exception)
                {
                    faults.Add(exception.Message);
                }
            }
        });
        return faults;
    }

    private static List<OrderedLevel> ReadOrder()
    {
        List<string> lines = [];
        Device.PlayOnce(_ =>
        {
            var levels = Services.Get<LevelsService>();
            var loop = Configs.Get<LevelsConfig>().Loop;
            // Level numbers start at 1. The line is cut at its spaces below into number, type and
            // file, so neither a type nor a level name may contain one.
            for (var number = 1; number <= Services.Get<RemoteService>().Levels.LevelOrder.Length; number++)
                lines.Add($"{number} {LevelUtils.GetLevelType(number)} {loop[levels.GetLevelIndex(number)].Name}.txt");
        });
        return [.. lines.Select(line => line.Split(' ')).Select(words => new OrderedLevel(int.Parse(words[0]), words[1], words[2]))];
    }

    private static List<string> LevelFiles()
    {
        List<string> files = [];
        // The folder is cut off so that the names compare equal to the bare file names that
        // ReadOrder builds.
        Device.RunOnce(_ => files.AddRange(Engine.Assets.List(Folder, "*.txt").Select(file => Path.GetFileName(file))));
        return files;
    }
}
