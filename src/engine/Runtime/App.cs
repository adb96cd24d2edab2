namespace Loomzy.Engine;

/// <summary>The running app: the host drives it through <see cref="Start"/>, <see cref="Frame"/> and <see cref="Stop"/>.</summary>
public static class App
{
    private const int VersionParts = 3;

    private static AppHost? _host;

    public static event Action<bool>? FocusChanged;

    /// <summary>Raised once, after the last frame.</summary>
    public static event Action? Quitting;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(VersionParts);

    /// <summary>Where saves, preferences and logs are kept.</summary>
    public static string DataFolder => Host.DataFolder;

    public static string Language => Host.Language;

    /// <summary>The frames a second the host should aim for.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    public static bool HasFocus { get; private set; } = true;

    public static bool IsQuitRequested { get; private set; }

    internal static AppHost Host => _host ?? throw new InvalidOperationException("The app has not been started.");

    /// <summary>Makes the calling thread the main thread.</summary>
    public static void Start(AppHost host)
    {
        _host = host;
        MainThread.Install();
    }

    /// <summary>Runs one frame of that many real seconds. Without a canvas nothing is drawn.</summary>
    public static void Frame(float seconds, SKCanvas? canvas = null) => FrameLoop.Run(seconds, canvas);

    /// <summary>Draws the present state again, without advancing it.</summary>
    public static void Paint(SKCanvas canvas) => FrameLoop.Paint(canvas);

    public static void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;
        HasFocus = focused;
        Guard.Raise(FocusChanged, handler => handler(focused));
    }

    public static void Stop()
    {
        Guard.Raise(Quitting, static handler => handler());
        Quitting = null;
    }

    /// <summary>Asks the host to stop after this frame.</summary>
    public static void Quit() => IsQuitRequested = true;

    public static void CopyToClipboard(string text) => Host.CopyToClipboard(text);

    public static void OpenLink(string address) => Host.OpenLink(address);
}
