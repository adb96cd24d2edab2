namespace Loomzy.Framework;

/// <summary>Turns the remote configuration and the player's standing into the yes or no of each experiment.</summary>
public static class ABUtils
{
    public static bool PlayOnUpdateEnabled => Remote.Lives.PlayOnUpdateLevel >= 0 && SavedLevel >= Remote.Lives.PlayOnUpdateLevel;

    public static bool IsNewVisual => Remote.General.NewVisualEnabled;

    private static RemoteConfigData Remote => Services.Get<RemoteService>().Data;

    private static int SavedLevel => Storages.Get<GameStorage>().Data.Level;
}
