namespace Loomzy.Cloud;

/// <summary>Chooses the game server: the one the player named, or else the local stand-in, started now.</summary>
internal static class GameServers
{
    /// <summary>Points the settings at the server; false, with the reason logged, when there is none to be had.</summary>
    public static async Task<bool> PointAt(KorvaneClientConfig settings)
    {
        var options = LoomzyApp.Options;
        if (options.Server is { } named)
        {
            Use(settings, named);
            return true;
        }
        if (options.StartLocalServer is not { } start)
        {
            Log.Warning("CloudSDK No game server is set up: playing on local saves.");
            return false;
        }
        try
        {
            Use(settings, await CloudCalls.Run(canceller => start(settings.ServerKey).WaitAsync(canceller)));
            return true;
        }
        catch (Exception exception)
        {
            // The player gets no leagues or cloud copies this run, so the error log says why.
            Log.Error($"CloudSDK The local game server could not start ({exception.Message}): playing on local saves.");
            return false;
        }
    }

    private static void Use(KorvaneClientConfig settings, Uri server)
    {
        settings.Scheme = server.Scheme;
        settings.Host = server.Host;
        settings.Port = server.Port;
    }
}
