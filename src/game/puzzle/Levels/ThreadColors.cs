namespace Loomzy.Puzzle;

/// <summary>The colours a coil can have. A colour's place here is its coil id, and its id in every picture.</summary>
public static class ThreadColors
{
    private const string Letters = "roygtbvpwnk";

    public static IReadOnlyList<Color> All { get; } =
    [
        Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Teal, Palette.Blue,
        Palette.Violet, Palette.Pink, Palette.White, Palette.Brown, Palette.Charcoal,
    ];

    public static bool IsLetter(char letter) => Letters.Contains(letter);

    public static byte IdOf(char letter) =>
        IsLetter(letter) ? (byte)Letters.IndexOf(letter) : throw new FormatException($"\"{letter}\" is not a thread colour");

    public static char LetterOf(int id) => Letters[id];

    /// <summary>A palette of every thread colour.</summary>
    /// <param name="softness">The share of white in a free coil.</param>
    /// <param name="dimness">The share of ink in a blocked one.</param>
    public static PaletteAsset MakePalette(float softness, float dimness) => new()
    {
        Items =
        [
            .. All.Select((color, order) => new PaletteAsset.Item
            {
                Color = color,
                IndependentOrder = order,
                RopeColor = color.Lighten(softness),
                Material = new Material(color.Lighten(softness)),
                InActiveMaterial = new Material(color.Shade(dimness)),
                ColoredBoxMaterial = new Material(color.Lighten(softness)),
                PairConnectionMaterial = new Material(color.Lighten(softness)),
            }),
        ],
    };
}
