namespace Loomzy.Puzzle;

public static class LevelUtils
{
    public static LevelAsset GetLevelAssetByIndex(int level) =>
        Configs.Get<LevelsConfig>().Loop[Services.Get<LevelsService>().GetLevelIndex(level)];

    /// <summary>The label belongs to the asset, so it comes round again with it.</summary>
    public static LevelType GetLevelType(int level)
    {
        var asset = Services.Get<LevelsService>().GetLevelIndex(level) + 1;
        var remote = Services.Get<RemoteService>().Levels;
        if (remote.HardLevels?.Contains(asset) == true)
            return LevelType.Hard;

        return remote.SuperHardLevels?.Contains(asset) == true ? LevelType.SuperHard : LevelType.Default;
    }
}
