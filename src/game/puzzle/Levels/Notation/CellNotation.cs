using static Loomzy.Puzzle.StageData;

namespace Loomzy.Puzzle;

/// <summary>Reads one cell of a board. A word it does not know is a <see cref="FormatException"/>.</summary>
internal static class CellNotation
{
    /// <summary>In the order of <see cref="Direction"/>.</summary>
    private const string Arrows = "^>v<";

    /// <summary>A coil whose colour the level deals.</summary>
    private static readonly char DealtCoil = ObjectRuntimeList.Get(CellType.Coil)!.Mark;

    /// <param name="word">The cell as written.</param>
    /// <param name="isDealt">The level deals its colours at random, so the board may name none.</param>
    public static CellData Parse(string word, bool isDealt) =>
        word == "." ? new(CellType.Empty)
        : word is [var mark, .. var rest] && ObjectRuntimeList.WithMark(mark) is { } piece
            && Piece(piece.Type, rest, isDealt) is { } cell
            ? cell
            : Coil(word, isDealt);

    /// <summary>A piece written with the mark of its runtime, then what it needs of its own; none when that does not fit.</summary>
    private static CellData? Piece(CellType type, string rest, bool isDealt) => (type, rest) switch
    {
        (CellType.Gate, "+") => new(CellType.Gate, 1),
        (CellType.MergeBox, var matches) => new(CellType.MergeBox, String: $"{NotationLine.ParseCount(matches)}"),
        (CellType.Key or CellType.Lock or CellType.PortalKey or CellType.PortalLock, [var number]) => new(type, Pairing(number)),
        (CellType.PortalLock, [var number, '+']) => new(CellType.PortalLock, Pairing(number), String: PortalLock.OpenAtStart),
        (CellType.PinControl or CellType.PinWall, [var number, var arrow]) => new(type, Pairing(number), Facing(arrow)),
        (CellType.Tube, [var arrow, .. var coils]) => Tube(Facing(arrow), coils, isDealt),
        (_, "") when !TakesMore(type) => new(type),
        _ => null,
    };

    /// <summary>Coils go by their colour, and the pieces above need more than their mark.</summary>
    private static bool TakesMore(CellType type) => type is CellType.Coil or CellType.CoilPair or CellType.Key or CellType.Lock
        or CellType.PortalKey or CellType.PortalLock or CellType.PinControl or CellType.PinWall or CellType.Tube or CellType.MergeBox;

    /// <summary>Coils are written by the letter of their colour.</summary>
    private static CellData Coil(string word, bool isDealt) => word switch
    {
        [var color, '&', .. var link] =>
            new(CellType.CoilPair, CoilId(color, isDealt), String: $"{NotationLine.ParseCount(link)}"),
        [var color] => new(CellType.Coil, CoilId(color, isDealt)),
        _ => throw new FormatException($"\"{word}\" is not a piece"),
    };

    private static int CoilId(char color, bool isDealt)
    {
        if (color == DealtCoil)
            return isDealt ? 0 : throw new FormatException($"\"{DealtCoil}\" needs a \"deal:\" line");

        var id = ThreadColors.IdOf(color);
        return isDealt ? throw new FormatException($"a dealt board writes its coils as \"{DealtCoil}\"") : id;
    }

    private static CellData Tube(Direction facing, string coils, bool isDealt)
    {
        var tube = isDealt
            ? new CellData(CellType.Tube, NotationLine.ParseCount(coils), facing)
            : new CellData(CellType.Tube, coils.Length, facing, string.Join(',', coils.Select(ThreadColors.IdOf)));
        return tube.Value > 0 ? tube : throw new FormatException("a tube holds at least one coil");
    }

    private static int Pairing(char number) =>
        number >= '1' && number - '1' < PairingColors.Materials.Count
            ? number - '1'
            : throw new FormatException($"\"{number}\" is not a number from 1 to {PairingColors.Materials.Count}");

    private static Direction Facing(char arrow) =>
        Arrows.Contains(arrow)
            ? (Direction)Arrows.IndexOf(arrow)
            : throw new FormatException($"\"{arrow}\" is not one of the directions {Arrows}");
}
