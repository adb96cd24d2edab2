namespace Loomzy.Puzzle;

/// <summary>Lays the remote level order over the shipped levels.</summary>
public sealed class AssetLevelsLoader : ILevelsLoader
{
    public int LoopLevel => Remote.LoopLevel;

    public int OrderLength => Remote.LevelOrder.Length;

    private static LevelsData Remote => Services.Get<RemoteService>().Levels;

    // The index goes no further: the game scene reads the stored level itself.
    public void LoadLevelIndex(int index, TransitionController.TransitionType transition) =>
        Services.Get<SceneService>().LoadScene(EngineConstants.START_LEVEL_INDEX, true, transition);

    public int GetMappedIndex(int index)
    {
        var asset = Remote.LevelOrder is [_, ..] order ? order[Math.Clamp(index, 0, order.Length - 1)] - 1 : index;
        return Math.Clamp(asset, 0, Configs.Get<LevelsConfig>().Loop.Length - 1);
    }
}
