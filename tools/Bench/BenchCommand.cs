using System.CommandLine;
using System.Diagnostics;
using Loomzy.TestHost;
using Zelvo.UI.Leaderboards;

namespace Loomzy.Tools;

/// <summary>
/// Measures what a frame costs while the league's table of fifty scrolls under the wheel: the update and the drawing, each
/// against the budget of a frame at 60 per second. Timings of this machine, for comparing one change with the next.
/// </summary>
internal static class BenchCommand
{
    private const double BudgetMilliseconds = 1000.0 / EngineDriver.FramesPerSecond;
    private const int WarmUpFrames = 30;

    public static Command Create()
    {
        var frames = new Option<int>("--frames") { Description = "The frames measured.", DefaultValueFactory = _ => 600 };
        var command = new Command("bench", "Measures the frame cost of the scrolling league table.") { frames };
        command.SetAction(arguments => Run(Math.Max(arguments.GetValue(frames), 1)));
        return command;
    }

    private static int Run(int frames)
    {
        using var device = new Device().GiveSave(save => save.Level = 9);
        var update = new List<double>();
        var draw = new List<double>();
        var menu = new List<double>();
        device.Play(game =>
        {
            // The menu behind the tab, for a baseline of this machine's drawing.
            game.PutAwayPopups();
            for (var frame = 0; frame < WarmUpFrames * 2; frame++)
            {
                var started = Stopwatch.GetTimestamp();
                using var menuPicture = game.Capture();
                if (frame >= WarmUpFrames)
                    menu.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
                game.Step();
            }
            var page = game.OpenLeagues();
            var list = page.Node.Subtree().OfType<UiNode>().First(node => node.Name == "List");
            game.RunFor(1);
            var clock = new Stopwatch();
            for (var frame = -WarmUpFrames; frame < frames; frame++)
            {
                // Down the table and back up, a notch every few frames, as a thumb on a wheel would.
                var notch = frame / 90 % 2 == 0 ? -1 : 1;
                clock.Restart();
                if (frame % 3 == 0)
                    game.Scroll(list, notch);
                else
                    game.Step();
                var stepped = clock.Elapsed.TotalMilliseconds;
                clock.Restart();
                using var picture = game.Capture();
                var drawn = clock.Elapsed.TotalMilliseconds;
                if (frame < 0)
                    continue;
                update.Add(stepped);
                draw.Add(drawn);
            }
            if (page.Leaderboard.Items.Count != 50)
                throw new DriverException($"The table shows {page.Leaderboard.Items.Count} rows, not 50.");
        });

        Report("menu", menu);
        Report("update", update);
        Report("draw", draw);
        // The drawing here is on the processor, the window's on the graphics card: what the table adds to the menu's is its
        // own share, and that and the update are what it spends of a frame.
        var table = P95(update) + Math.Max(0, P95(draw) - P95(menu));
        Console.WriteLine($"the table's p95 share of a frame: {table:F2} ms of a {BudgetMilliseconds:F1} ms budget");
        return table <= BudgetMilliseconds ? 0 : 1;
    }

    private static void Report(string name, List<double> milliseconds) =>
        Console.WriteLine($"{name,-7} mean {milliseconds.Average():F2} ms  p95 {P95(milliseconds):F2} ms  max {milliseconds.Max():F2} ms");

    private static double P95(List<double> milliseconds) => milliseconds.Order().ElementAt((int)(0.95 * (milliseconds.Count - 1)));
}
