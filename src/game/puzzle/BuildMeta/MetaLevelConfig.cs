namespace Loomzy.Puzzle;

/// <summary>One location's design, read from its file: the hub with its parts, the art behind it and its tables.</summary>
public sealed class MetaLevelConfig
{
    private readonly LocationFile _file;

    private MetaLevelConfig(string name, LocationFile file)
    {
        Name = name;
        _file = file;
        ColorScheme = Scheme(file.ColorScheme);
        NewColorScheme = Scheme(file.NewColorScheme);
    }

    public string Name { get; }

    public ColorSchemeAsset ColorScheme { get; }

    public ColorSchemeAsset NewColorScheme { get; }

    public IReadOnlyList<LocationFile.PartFile> PartFiles => _file.Parts;

    /// <exception cref="AssetException">The file is missing or malformed.</exception>
    public static MetaLevelConfig Load(string name)
    {
        var path = $"locations/{name}.json";
        var file = ConfigFile.Read<LocationFile>(path);
        LocationBuilder.Check(file, path);
        return new MetaLevelConfig(name, file);
    }

    public BuildHub hub() => LocationBuilder.Hub(_file, Name);

    public Node BackgroundTemplate() => LocationBuilder.Background(_file);

    private static ColorSchemeAsset Scheme(LocationFile.SchemeColors colors) =>
        ColorSchemeAsset.Of(colors.Background, colors.Wall, colors.Floor);
}
