namespace Loomzy.Puzzle;

/// <summary>The colours in which a level's table is laid.</summary>
public sealed class ColorSchemeAsset
{
    public required Material BackgroundMaterial { get; init; }

    public required Material NewPrinterMaterial { get; init; }

    public required Material NewDeckPointMaterial { get; init; }

    public required Material WallMaterial { get; init; }

    public required Material FloorTileMaterial { get; init; }

    public Sprite PrinterSprite { get; init; } = Sprite.Load("level/frame");

    public Sprite DeckPointSprite { get; init; } = Sprite.Load("level/deck-place");

    /// <summary>A scheme from the felt behind the picture, the felt around the board, and the board's floor.</summary>
    public static ColorSchemeAsset Of(uint background, uint wall, uint floor) =>
        Of(Color.Hex(background), Color.Hex(wall), Color.Hex(floor));

    public static ColorSchemeAsset Of(Color background, Color wall, Color floor) => new()
    {
        BackgroundMaterial = new Material(background),
        NewPrinterMaterial = new Material(Palette.Wood),
        NewDeckPointMaterial = new Material(Palette.Wood),
        WallMaterial = new Material(wall),
        FloorTileMaterial = new Material(floor),
    };
}
