namespace Loomzy.Puzzle;

public static partial class MetagameUtils
{
    private static readonly ColorSchemeAsset HomeColorScheme = ColorSchemeAsset.Of(0xA283E6, 0x5E45A8, 0xCDBDF2);

    /// <summary>The table of the running level: hard levels have their own.</summary>
    public static ColorSchemeAsset GetCurrentColorScheme()
    {
        var config = Configs.Get<MetaConfig>();
        return LevelUtils.GetLevelType(GameController.Instance.Level) switch
        {
            LevelType.SuperHard => ABUtils.IsNewVisual ? config.NewSuperHardLevelColorScheme : config.SuperHardLevelColorScheme,
            LevelType.Hard => ABUtils.IsNewVisual ? config.NewHardLevelColorScheme : config.HardLevelColorScheme,
            _ => HomeColorScheme,
        };
    }
}
