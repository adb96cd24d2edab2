namespace Loomzy.Puzzle;

public static partial class MetagameUtils
{
    /// <summary>The table of the running level: hard levels have their own, the others that of the location being built.</summary>
    public static ColorSchemeAsset GetCurrentColorScheme()
    {
        var config = Configs.Get<MetaConfig>();
        return LevelUtils.GetLevelType(GameController.Instance.Level) switch
        {
            LevelType.SuperHard => ABUtils.IsNewVisual ? config.NewSuperHardLevelColorScheme : config.SuperHardLevelColorScheme,
            LevelType.Hard => ABUtils.IsNewVisual ? config.NewHardLevelColorScheme : config.HardLevelColorScheme,
            _ => GetLevelByOrder(Storages.Get<GameStorage>().Data.CurrentLocation) is var location && ABUtils.IsNewVisual
                ? location.NewColorScheme
                : location.ColorScheme,
        };
    }
}
