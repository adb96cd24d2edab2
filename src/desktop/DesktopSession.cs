/*
 * Claims the data folder on construction, then Run starts the engine, window and game, and loops
 * over frames until a quit request or the window's closing. On leaving Run, the speaker, local
 * server and window are disposed in that order; the folder's claim goes last, with the session
 * itself.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Loomzy.Publisher;
using Raylib_cs;

namespace Loomzy.Desktop;

/// <summary>One run of the game in a window.</summary>
internal sealed class DesktopSession(Options options) : IDisposable
{
    private readonly DataFolder _data = new(options.DataFolder);

    public void Run()
    {
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var terminate = QuitOn(PosixSignal.SIGTERM);
        Log.Written += Print;
        App.Start(new AppHost
        {
            DataFolder = _data.FullPath,
            AssetFolder = Path.Combine(AppContext.BaseDirectory, "assets"),
            Clock = TimeProvider.System,
            Random = new Random(Environment.TickCount),
            CopyToClipboard = Raylib.SetClipboardText,
            OpenLink = OpenLink,
        });

        // The configs are read while the window opens: each takes about as long.
        var configs = Task.Run(LoomzyApp.ReadConfigs);
        using var window = new GameWindow(options.Size);
        // Rethrows a failed read as itself, not inside an AggregateException, which Program's
        // filter would not match.
        configs.GetAwaiter().GetResult();
        using var server = new LocalGameServer(_data.FullPath);
        LoomzyApp.Start(new LoomzyOptions
        {
            Publisher = new DesktopPublisher(),
            Haptics = new SilentHaptics(),
            IsDebug = options.IsDebug,
            Server = options.Server,
            StartLocalServer = server.StartAsync,
        });
        // Null without an audio device, which using accepts.
        using var speaker = Speaker.Open();
        RunFrames(window);
        App.Stop();
    }

    public void Dispose() => _data.Dispose();

    private static void RunFrames(GameWindow window)
    {
        var input = new WindowInput();
        var lastFrame = Stopwatch.GetTimestamp();
        while (!App.IsQuitRequested && !Raylib.WindowShouldClose())
        {
            // Taken before drawing and kept as lastFrame, so the wait in EndFrame counts towards
            // the next frame's time.
            var now = Stopwatch.GetTimestamp();
            window.FrameRateCap = App.TargetFrameRate;
            var canvas = window.BeginFrame();
            // Reads the events that the previous EndFrame polled.
            input.Feed();
            App.Frame((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds, canvas);
            window.EndFrame();
            lastFrame = now;
        }
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // Cancelling the default ending keeps the process alive; the handler runs on another
        // thread, so the quit is posted to the main one and the loop ends normally.
        context.Cancel = true;
        MainThread.Post(App.Quit);
    });

    private static void OpenLink(string address)
    {
        try
        {
            // The shell picks the program for the address; Start may return null, and Dispose
            // frees only our handle, not that program.
            Process.Start(new ProcessStartInfo(address) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"Nothing here opens {address}: {exception.Message}");
        }
    }

    private void Print(LogEntry entry)
    {
        if (entry.IsFailure || options.IsDebug)
            Console.Error.WriteLine(entry);
    }
}
