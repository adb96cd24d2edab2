using Loomzy.TestHost;

namespace Loomzy.Tools;

/// <summary>What one shot method works with: a fresh device, and a camera that writes into the output folder.</summary>
internal sealed class Studio(Device device, string folder)
{
    private const float SettleSeconds = 1;

    public Device Device => device;

    /// <summary>The names of the pictures written, without their extension.</summary>
    public List<string> Taken { get; } = [];

    /// <summary>What the layout check found on each picture, by picture name.</summary>
    public List<(string Picture, string Breach)> Breaches { get; } = [];

    /// <summary>Boots the game. Calling it again is a restart on the same device.</summary>
    public void Play(Action<GameDriver> script) => device.Play(script);

    /// <summary>Lets the panel settle, and writes it under its class name. Fails unless it is shown.</summary>
    public void Shoot<TPanel>(GameDriver game, string state = "", float settleSeconds = SettleSeconds) where TPanel : PanelUI
    {
        game.RunFor(settleSeconds);
        var name = typeof(TPanel).Name;
        if (!game.Panel<TPanel>().IsShowed())
            throw new DriverException($"{name} is not shown.");
        Shoot(game, state.Length == 0 ? name : $"{name}-{state}", settleSeconds: 0);
    }

    /// <summary>Writes whatever is on the screen.</summary>
    public void Shoot(EngineDriver engine, string name, float settleSeconds = SettleSeconds)
    {
        engine.RunFor(settleSeconds);
        engine.SavePicture(Path.Combine(folder, $"{name}.png"));
        Taken.Add(name);
        Breaches.AddRange(LayoutCheck.Breaches().Select(breach => (name, breach)));
    }
}
