namespace Loomzy.TestHost;

/// <summary>Plays the real game without a window. Each feature adds its own moves in a further part of this class.</summary>
public sealed partial class GameDriver : EngineDriver
{
    internal GameDriver(Device device) : base(device)
    {
    }
}
