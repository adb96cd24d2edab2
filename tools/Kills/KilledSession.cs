using System.Diagnostics;
using System.Globalization;
using Loomzy.Publisher;
using Newtonsoft.Json.Linq;

namespace Loomzy.Tools;

/// <summary>
/// One data folder that the real game is started on, clicked and killed, again and again. Every level is given the first
/// level's board, whose coils stand at known places in a 540 x 960 window, so that clicks win levels as well as miss.
/// </summary>
internal sealed class KilledSession
{
    private const string WindowSize = "540x960";
    private const int Width = 540;
    private const int Height = 960;
    private const int LevelsGiven = 200;
    private const double EarliestKillSeconds = 0.3;
    /// <summary>Long enough for the splash, the loading and a first level won by these clicks on a busy machine.</summary>
    private const double LatestKillSeconds = 30;
    private const int ShortestPauseMs = 40;
    private const int LongestPauseMs = 200;

    /// <summary>One click in this many goes anywhere in the window; the others aim at the coils and the buttons below them.</summary>
    private const int ClicksPerStray = 4;

    /// <summary>
    /// In window pixels, where the first level's three rows of three coils stand, with or without the boosters below them, and
    /// the buttons that lead on: the victory's next, the menu's play, the build's spool and its next.
    /// </summary>
    private static readonly (int Left, int Top, int Right, int Bottom) Aimed = (170, 560, 370, 870);

    private readonly string _game;
    private readonly string _folder;

    public KilledSession(string game, string folder)
    {
        (_game, _folder) = (game, folder);
        var levels = new JObject
        {
            ["LoopLevel"] = 1,
            ["LevelOrder"] = new JArray(Enumerable.Repeat(1, LevelsGiven)),
            ["HardLevels"] = new JArray(),
            ["SuperHardLevels"] = new JArray(),
        };
        File.WriteAllText(Path.Combine(folder, RemoteConfigFile.FileName), new JObject { ["LevelsData"] = levels }.ToString());
    }

    /// <summary>Starts the game, clicks until a random moment, and kills it there. Tells how far it got.</summary>
    public string PlayAndKill(Random random)
    {
        var killAt = TimeSpan.FromSeconds(EarliestKillSeconds + random.NextDouble() * (LatestKillSeconds - EarliestKillSeconds));
        using var process = Process.Start(new ProcessStartInfo(_game, ["--size", WindowSize, "--data-dir", _folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        var started = Stopwatch.StartNew();
        var clicks = 0;
        string? window = null;
        while (started.Elapsed < killAt && !process.HasExited)
        {
            window ??= FindWindow();
            if (window is not null)
            {
                var (x, y) = ClickPoint(random);
                Xdotool("mousemove", "--window", window, $"{x}", $"{y}", "click", "1");
                clicks++;
            }
            Thread.Sleep(random.Next(ShortestPauseMs, LongestPauseMs));
        }

        var exited = process.HasExited ? $"it had quit by itself with {process.ExitCode}" : "";
        process.Kill();
        process.WaitForExit();
        return string.Create(CultureInfo.InvariantCulture, $"killed at {killAt.TotalSeconds:0.0} s after {clicks} clicks{exited}");
    }

    private static (int X, int Y) ClickPoint(Random random) => random.Next(ClicksPerStray) > 0
        ? (random.Next(Aimed.Left, Aimed.Right), random.Next(Aimed.Top, Aimed.Bottom))
        : (random.Next(Width), random.Next(Height));

    private static string? FindWindow() => Xdotool("search", "--name", "^Loomzy$").Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();

    private static string Xdotool(params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output.Trim();
    }
}
