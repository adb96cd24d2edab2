using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Loomzy.Tools;

/// <summary>
/// Measures the game in its real window at a phone's size, without the frame cap, and how fast it starts and how its memory
/// holds. Prints a table of the figures against their limits and, last, the figures as one JSON line. Fails unless all hold.
/// </summary>
internal static class BenchCommand
{
    /// <summary>A seasoned player: every feature of the menu is open.</summary>
    private const int SeasonedLevel = 40;
    private const double BytesPerMegabyte = 1024 * 1024;

    /// <summary>The tutorials a seasoned player has been through.</summary>
    private static readonly string[] SeenTutorials =
        [BattlePassTutorial.TutorialId, BattlePassBonusBankTutorial.TutorialId, "WINSTREAK_INTRO", "WINSTREAK_CELL", "WINSTREAK_BOOSTER"];

    public static Command Create()
    {
        var frames = new Option<int>("--frames") { Description = "The frames measured of each scene.", DefaultValueFactory = _ => 600 };
        var command = new Command("bench", "Measures frames, start, allocations and memory in the real window.") { frames };
        command.SetAction(arguments => Run(Math.Max(arguments.GetValue(frames), 1)));
        return command;
    }

    private static int Run(int frames)
    {
        var start = StartTimer.Measure();

        List<double> empty = [];
        List<double> level = [];
        List<double> menu = [];
        List<double> league = [];
        double idleBytes = 0;
        using var device = new Device { SavesInBackground = true, RunsLocalServer = true }.GiveSave(save =>
        {
            save.Level = SeasonedLevel;
            save.Tutorials.AddRange(SeenTutorials);
        });
        device.Play(game =>
        {
            using var window = new BenchWindow();
            game.Surface = window;
            var scenes = new WindowScenes(game, window, frames);
            empty.AddRange(scenes.Empty());
            menu.AddRange(scenes.Menu());
            league.AddRange(scenes.League());
            level.AddRange(scenes.Level());
            idleBytes = scenes.IdleBytesPerFrame();
            game.Surface = null;
        });
        var peak = Process.GetCurrentProcess().PeakWorkingSet64 / BytesPerMegabyte;
        var growth = MeasureGrowth();

        var baseline = FrameTimes.Median(empty);
        Console.WriteLine($"{"scene",-8} {"frames",7} {"median ms",10} {"p99 ms",8}");
        foreach (var (name, times) in (ReadOnlySpan<(string, List<double>)>)[("empty", empty), ("level", level), ("menu", menu), ("league", league)])
            Console.WriteLine(Invariant($"{name,-8} {times.Count,7} {FrameTimes.Median(times),10:F2} {FrameTimes.P99(times),8:F2}"));
        Console.WriteLine();

        List<Figure> figures =
        [
            new("level_ratio", FrameTimes.Median(level) / baseline, 6),
            new("menu_ratio", FrameTimes.Median(menu) / baseline, 6),
            new("league_ratio", FrameTimes.Median(league) / baseline, 6),
            new("p99_ms", new[] { level, menu, league }.Max(FrameTimes.P99), 1000.0 / 60),
            new("idle_bytes_per_frame", idleBytes, 1024),
            new("start_s", start, 4),
            new("peak_mb", peak, 400),
            new("growth", growth, 1.15),
        ];
        Console.WriteLine($"{"figure",-22} {"measured",10} {"limit",8}");
        foreach (var figure in figures)
            Console.WriteLine(Invariant($"{figure.Key,-22} {figure.Value,10:0.###} {figure.Limit,8:0.###}  {(figure.Holds ? "holds" : "OVER")}"));
        Console.WriteLine(new JObject(figures.Select(figure => new JProperty(figure.Key, Math.Round(figure.Value, 3)))).ToString(Newtonsoft.Json.Formatting.None));
        return figures.All(figure => figure.Holds) ? 0 : 1;
    }

    /// <summary>The growth, or no number when play broke down on the way: the other figures are still worth their table.</summary>
    private static double MeasureGrowth()
    {
        try
        {
            return MemoryGrowth.Measure();
        }
        // The game is played in a fresh copy of its assemblies, whose failures are of that copy's types.
        catch (Exception exception) when (exception.GetType().FullName == typeof(DriverException).FullName)
        {
            Console.WriteLine($"growth not measured: {exception.Message}");
            return double.NaN;
        }
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    private sealed record Figure(string Key, double Value, double Limit)
    {
        public bool Holds => Value <= Limit;
    }
}
