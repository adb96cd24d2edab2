namespace Loomzy.Framework;

[BuiltInConfig]
public sealed class DebugConfig : Config
{
    public Template<DebugConsole> DebugConsoleTemplate => Template.Create<DebugConsole>;

    /// <summary>A green screen to record the board against.</summary>
    public Material MainBackgroundGreen { get; } = new(new Color(0, 1, 0));
}
