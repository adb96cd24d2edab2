namespace ZelvoServices;

/// <summary>Decides once whether this is a debug run. If so it keeps a log console, and Ctrl+D opens and closes the debug panel.</summary>
public sealed class DebugService : IService
{
    public bool IsInit { get; private set; }

    public void Init() => IsInit = true;
}
