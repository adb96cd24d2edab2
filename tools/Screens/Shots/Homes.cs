namespace Loomzy.Tools;

/// <summary>The first location as a player who has come some way has built it.</summary>
internal static class Homes
{
    // The cottage's meadow, path, walls, roof, door, windows and chimney: the tree, the bushes, the fence and the flowers
    // are still to come.
    private const int BuiltUpToTheTree = 221;

    /// <summary>A player past the first dozen levels has spent the threads they won on the cottage.</summary>
    public static void LivedIn(GameStorage.GameStorageData save)
    {
        save.BuildHubs = [new BuildHubSave { Spend = BuiltUpToTheTree }];
        save.CurrentLocationSpend = BuiltUpToTheTree;
    }
}
