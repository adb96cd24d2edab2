namespace Loomzy.Framework;

/// <summary>Actions for the buttons of the <see cref="DebugConsole"/> on the same node.</summary>
public sealed class DebugConsoleMethods : Component
{
    private DebugConsole Manager => field ??= Node.GetComponent<DebugConsole>()!;

    public void CopyLogsToClipboard()
    {
        App.CopyToClipboard(Manager.GetAllLogs());
        Log.Info("Logs copied to clipboard!");
    }
}
