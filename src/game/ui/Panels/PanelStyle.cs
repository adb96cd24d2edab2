namespace Zelvo.UI;

/// <summary>How a panel opens, closes and sounds. Its layout puts one on the panel's root node.</summary>
public sealed class PanelStyle : Component
{
    public Clip? OpenAnimation { get; init; }

    public Clip? CloseAnimation { get; init; }

    public PanelAudioData Audio { get; set; } = new();
}
