namespace Loomzy.Puzzle;

/// <summary>Tuning of the build meta, and the tables of hard levels. Times are seconds.</summary>
public sealed partial class MetaConfig : Config
{
    public int BuildingMinSpeed { get; set; } = 25;
    public int BuildingMaxSpeed { get; set; } = 70;
    public int BuildingSpeedDivider { get; set; } = 30;

    /// <summary>A finished part's hop: it must end at 0, where the part is back at its own size.</summary>
    public Curve BuildPartScaleCurve { get; set; } = new((0, 0), (0.3f, 1), (0.65f, -0.35f), (1, 0));
    public float BuildPartScaleTime { get; set; } = 0.45f;
    public float BuildPartScaleValue { get; set; } = 0.14f;

    public Template<ParticleEffect> BuildPartEffectTemplate { get; } = LevelEffects.CoilSpawn;

    /// <summary>The location files, by name; the remote order points into this list from 1.</summary>
    public string[] Locations { get; set; } = [];

    public IReadOnlyList<MetaLevelConfig> levels => field ??= [.. Locations.Select(MetaLevelConfig.Load)];

    public float BuildHubCompletedDelay { get; set; } = 0.5f;
    public float BuildPartsBounceDelay { get; set; } = 0.25f;
    public float BuildHubTransitionDelay { get; set; } = 1;
    public float BuildHapticMaxInterval { get; set; } = 0.5f;
    public float BuildHapticMinInterval { get; set; } = 0.15f;

    public ColorSchemeAsset HardLevelColorScheme { get; } = ColorSchemeAsset.Of(0xE58F9A, 0xA04A66, 0xF3CFD3);

    public ColorSchemeAsset NewHardLevelColorScheme { get; } = ColorSchemeAsset.Of(0xEE7F8E, 0xA3385C, 0xF7CDD2);

    public ColorSchemeAsset SuperHardLevelColorScheme { get; } = ColorSchemeAsset.Of(0x5F6299, 0x35345F, 0xB4B6DA);

    public ColorSchemeAsset NewSuperHardLevelColorScheme { get; } = ColorSchemeAsset.Of(0x55549E, 0x2E2A5C, 0xAFB0E0);

    public Color[] MetaCoilColors { get; set; } = [Palette.Pink, Palette.Yellow, Palette.Teal, Palette.Violet];

    protected internal override void Check()
    {
        if (Locations.Length == 0)
            throw new AssetException("config/MetaConfig.json", "The build meta needs at least one location.");
        if (MetaCoilColors.Length < 2)
            throw new AssetException("config/MetaConfig.json", "The meta coil needs at least two colours.");
        if (MathF.Abs(BuildPartScaleCurve.Evaluate(BuildPartScaleCurve.Duration)) > 0.001f)
            throw new AssetException("config/MetaConfig.json", "The part's hop must end where it began.");
        _ = levels;
    }
}
