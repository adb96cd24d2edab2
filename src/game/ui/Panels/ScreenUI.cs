namespace Zelvo.UI;

/// <summary>A panel that fills the screen. One is current at a time, and each has its own popup queue.</summary>
public abstract class ScreenUI : PanelUI
{
    /// <summary>How many queued entries may run in one visit; 0 for no limit.</summary>
    public int MaxPopupsAmount => int.MaxValue;
}
