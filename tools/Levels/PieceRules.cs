using static Loomzy.Puzzle.StageData;

namespace Loomzy.Tools;

internal static class PieceRules
{
    /// <summary>The rule of the piece; every piece the game declares has one in each table of the level checks.</summary>
    public static T For<T>(this IReadOnlyDictionary<CellType, T> rules, CellType type) =>
        rules.TryGetValue(type, out var rule) ? rule : throw new InvalidOperationException($"The level checks know no rules of the {type} piece.");
}
