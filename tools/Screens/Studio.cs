using Loomzy.TestHost;

namespace Loomzy.Tools;

/// <summary>What one shot method works with: a fresh device, and a camera that writes into the output folder.</summary>
internal sealed class Studio(Device device, string folder)
{
    private const float SettleSeconds = 1;

    public Device Device => device;

    /// <summary>The names of the pictures written, without their extension.</summary>
    public List<string> Taken { get; } = [];

    /// <summary>Boots the game. Calling it again is a restart on the same device.</summary>
    public void Play(Action<GameDriver> script) => device.Play(script);

    /// <summary>Writes whatever is on the screen.</summary>
    public void Shoot(EngineDriver engine, string name, float settleSeconds = SettleSeconds)
    {
        engine.RunFor(settleSeconds);
        engine.SavePicture(Path.Combine(folder, $"{name}.png"));
        Taken.Add(name);
    }
}
