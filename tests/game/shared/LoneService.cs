using Loomzy.Publisher;

namespace Loomzy.Game.Tests;

internal static class LoneService
{
    /// <summary>Starts one service on the bare engine, with the publisher but without the rest of the game.</summary>
    public static T StartAlone<T>(this EngineDriver engine, T service) where T : IService
    {
        LoomzyApp.Options = new LoomzyOptions
        {
            Publisher = new DesktopPublisher(),
            Haptics = new SilentHaptics(),
        };
        Services.Init(service);
        engine.RunUntil(() => service.IsInit);
        return service;
    }
}
