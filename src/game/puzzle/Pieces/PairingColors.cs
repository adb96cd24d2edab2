namespace Loomzy.Puzzle;

/// <summary>The colours that show which key, crystal or pin goes with which lock, portal or wall.</summary>
public static class PairingColors
{
    /// <summary>Indexed by the number the pieces share.</summary>
    public static IReadOnlyList<Material> Materials { get; } =
        [new(Palette.Yellow), new(Palette.Teal), new(Palette.Pink), new(Palette.Green), new(Palette.Orange), new(Palette.Blue)];
}
