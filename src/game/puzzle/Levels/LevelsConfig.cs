namespace Loomzy.Puzzle;

[BuiltInConfig]
public sealed class LevelsConfig : Config
{
    private const string Folder = "levels";

    /// <summary>Every shipped level, in the order of the file names.</summary>
    public LevelAsset[] Loop { get; set; } = [.. Assets.List(Folder, "*.txt").Select(LevelNotation.Load)];
}
