using System.Diagnostics;

namespace Loomzy.Tools;

/// <summary>Starts the game as a player would, on a fresh data folder, and times it until its first level takes taps.</summary>
internal static class StartTimer
{
    /// <summary>The line the game logs, when asked to log everything, as its first level becomes playable.</summary>
    private const string Playable = "Stage started. Level: 1 ";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <returns>Seconds from the start of the process.</returns>
    public static double Measure()
    {
        var data = Directory.CreateTempSubdirectory("loomzy-start-");
        try
        {
            var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Loomzy"))
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            };
            foreach (var argument in (string[])["--size", $"{BenchWindow.Width}x{BenchWindow.Height}", "--data-dir", data.FullName, "--debug"])
                start.ArgumentList.Add(argument);

            var playable = new TaskCompletionSource<double>();
            var clock = Stopwatch.StartNew();
            using var game = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
            game.ErrorDataReceived += (_, line) =>
            {
                if (line.Data?.Contains(Playable, StringComparison.Ordinal) == true)
                    playable.TrySetResult(clock.Elapsed.TotalSeconds);
            };
            game.OutputDataReceived += (_, _) => { };
            game.Exited += (_, _) => playable.TrySetException(new InvalidOperationException($"The game quit with {game.ExitCode}."));
            game.EnableRaisingEvents = true;
            game.BeginErrorReadLine();
            game.BeginOutputReadLine();
            try
            {
                if (!playable.Task.Wait(Patience))
                    throw new TimeoutException($"The first level was not playable after {Patience.TotalSeconds} s.");
                return playable.Task.Result;
            }
            finally
            {
                if (!game.HasExited)
                    game.Kill();
                game.WaitForExit();
            }
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }
}
