using System.CommandLine;
using System.Diagnostics;

namespace Loomzy.Tools;

/// <summary>
/// Starts the real game again and again on one data folder, clicks it, and kills it without warning at a random moment. After
/// every kill each file must still read and no won level may be lost; at the end the game must load the folder without a
/// logged error. It needs a display, and xdotool to click with. Before that it closes the game inside the flows that grant in
/// steps, through the test host, and holds what each start after that leaves to the ledger of the flow played through.
/// </summary>
internal static class KillsCommand
{
    public static Command Create()
    {
        var times = new Option<int>("--times") { Description = "How many times the game is started and killed.", DefaultValueFactory = _ => 50 };
        var seed = new Option<int>("--seed") { Description = "Seeds the clicks and the moments.", DefaultValueFactory = _ => 1 };
        var game = new Option<FileInfo>("--game")
        {
            Description = "The game's program; by default the release build of this checkout, which `dotnet build -c Release` makes.",
            DefaultValueFactory = _ => new FileInfo(Path.Combine(Repository.Root, "artifacts", "bin", "Loomzy", "release", "Loomzy")),
        };
        var levels = new Option<int[]>("--levels")
        {
            Description = "The saved levels that the flows start from: early, middle and late.",
            DefaultValueFactory = _ => [6, 30, 55],
            AllowMultipleArgumentsPerToken = true,
        };
        var flowsOnly = new Option<bool>("--flows-only") { Description = "Only close the game inside the flows; needs no display." };
        var flow = new Option<string>("--flow") { Description = "Only the flows whose name holds this text, such as \"season\".", DefaultValueFactory = _ => "" };
        var command = new Command("kills", "Kills the real game at random moments of play, and checks what it leaves.")
        {
            times, seed, game, levels, flowsOnly, flow,
        };
        command.SetAction(arguments =>
        {
            var flows = FlowKills.Run(arguments.GetValue(levels)!, arguments.GetValue(flow)!, Console.WriteLine);
            flows.Faults.ForEach(Console.Error.WriteLine);
            if (flows.Faults.Count > 0)
            {
                Console.Error.WriteLine($"kills: {flows.Faults.Count} faults in the flows");
                return 1;
            }
            Console.WriteLine($"{flows.Flows} flows in {flows.Cuts} runs, closed after each of their steps: every start after paid what "
                + "it owed, once, and kept each feature's progress");
            return arguments.GetValue(flowsOnly) ? 0 : Run(Math.Max(arguments.GetValue(times), 1), arguments.GetValue(seed), arguments.GetValue(game)!);
        });
        return command;
    }

    private static int Run(int times, int seed, FileInfo game)
    {
        if (!game.Exists)
        {
            Console.Error.WriteLine($"kills: there is no game at {game.FullName}: build it first.");
            return 1;
        }
        if (Environment.GetEnvironmentVariable("DISPLAY") is null or "")
        {
            Console.Error.WriteLine("kills: the game needs a display: run this under xvfb-run.");
            return 1;
        }

        var folder = Directory.CreateTempSubdirectory("loomzy-kills-").FullName;
        try
        {
            var random = new Random(seed);
            var session = new KilledSession(game.FullName, folder);
            List<string> faults = [];
            for (var round = 1; round <= times && faults.Count == 0; round++)
            {
                var kill = session.PlayAndKill(random);
                var after = KillChecks.Check(folder);
                Console.WriteLine($"round {round,2}: {kill}; {after.Summary}");
                faults.AddRange(after.Faults.Select(fault => $"round {round}: {fault}"));
            }
            if (faults.Count == 0)
                faults.AddRange(KillChecks.LoadsInTheGame(folder));

            faults.ForEach(Console.Error.WriteLine);
            Console.WriteLine(faults.Count == 0 ? $"{times} kills: every file read and no won level was lost" : $"{faults.Count} faults");
            return faults.Count == 0 ? 0 : 1;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
