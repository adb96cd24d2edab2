namespace ZelvoServices;

/// <summary>
/// Decides once whether this is a debug run. A release run logs only errors; a debug run has a log console, and watches for the
/// debug panel's shortcut.
/// </summary>
public sealed class DebugService : IService
{
    private const float ToggleGuardSeconds = 1;

    private float _debugInputTime;
    private bool _enabled;

    /// <summary>Ctrl+D, at most once a second.</summary>
    public event Action? PanelToggleRequested;

    public bool IsInit { get; private set; }

    /// <summary>Only in a debug run.</summary>
    public DebugConsole? Console { get; private set; }

    public void Init()
    {
        _enabled = Configs.Get<GameConfig>().IsDebug;
        _debugInputTime = Time.RealNow;
        if (_enabled)
            Console = Configs.Get<DebugConfig>().DebugConsoleTemplate.Instantiate(Services.Root);
        else
            Log.MinimumLevel = LogLevel.Error;
        IsInit = true;
    }

    public void Execute()
    {
        if (!_enabled || !Input.IsHeld(Key.Control) || !Input.WasPressed(Key.D))
            return;
        if (Time.RealNow - _debugInputTime < ToggleGuardSeconds)
            return;
        _debugInputTime = Time.RealNow;
        PanelToggleRequested?.Invoke();
    }
}
