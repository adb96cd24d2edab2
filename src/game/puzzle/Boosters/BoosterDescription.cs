using SkiaSharp;

namespace Loomzy.Puzzle;

/// <summary>How a booster is presented: its name, icon, explanation and a looping preview.</summary>
public sealed class BoosterDescription
{
    public required BoosterType Type { get; init; }

    public required Sprite Icon { get; init; }

    /// <summary>Show the texts of <see cref="NameId"/> and <see cref="DescriptionId"/> in place of the literal ones.</summary>
    public bool UseLocale { get; init; } = true;

    public string Name { get; init; } = "";

    public string NameId { get; init; } = "";

    public string Description { get; init; } = "";

    public string DescriptionId { get; init; } = "";

    private BoosterPreview? _preview;

    /// <summary>Paints a frame of the looping preview over the rectangle.</summary>
    public void PaintPreview(SKCanvas canvas, SKRect bounds, int frame) => (_preview ??= new BoosterPreview(Type)).Paint(canvas, bounds, frame);

    public int PreviewFrames => BoosterPreview.Frames;

    public int FPS => BoosterPreview.FramesPerSecond;

    public static BoosterDescription? GetByType(BoosterDescription[] array, BoosterType type) =>
        Array.Find(array, description => description.Type == type);

    internal static BoosterDescription[] Shipped() =>
    [
        Localised(BoosterType.Rollback, Art.BoosterUndo, "undo"),
        Localised(BoosterType.SideDeck, Art.BoosterSideDeck, "side_deck"),
        Localised(BoosterType.Shuffle, Art.BoosterShuffle, "shuffle"),
        Localised(BoosterType.Magnet, Art.BoosterMagnet, "magnet"),
    ];

    private static BoosterDescription Localised(BoosterType type, Sprite icon, string id) => new()
    {
        Type = type,
        Icon = icon,
        NameId = $"booster.{id}.name",
        DescriptionId = $"booster.{id}.description",
    };
}
