namespace Loomzy.Puzzle;

/// <summary>The looks of everything that takes a coil's colour.</summary>
public sealed class PaletteAsset
{
    public Item[] Items { get; init; } = [];

    public Item? GetItem(Color color)
    {
        foreach (var item in Items)
        {
            if (item.Color == color)
                return item;
        }

        return null;
    }

    public sealed class Item
    {
        public required Color Color { get; init; }

        /// <summary>The id that selects this colour in independent sewing; -1 when none does.</summary>
        public int IndependentOrder { get; init; } = -1;

        public required Color RopeColor { get; init; }

        public required Material Material { get; init; }

        /// <summary>For a coil that cannot be picked.</summary>
        public required Material InActiveMaterial { get; init; }

        public required Material ColoredBoxMaterial { get; init; }

        public required Material PairConnectionMaterial { get; init; }
    }
}
