using static Loomzy.Puzzle.StageData;

namespace Loomzy.Puzzle;

/// <summary>Reads one cell of a board. A word it does not know is a <see cref="FormatException"/>.</summary>
internal static class CellNotation
{
    /// <summary>In the order of <see cref="Direction"/>.</summary>
    private const string Arrows = "^>v<";

    private const char DealtCoil = '*';

    /// <param name="word">The cell as written.</param>
    /// <param name="isDealt">The level deals its colours at random, so the board may name none.</param>
    public static CellData Parse(string word, bool isDealt) => word switch
    {
        "." => new(CellType.Empty),
        "#" => new(CellType.Wall),
        "?" => new(CellType.CoilLocked),
        "B" => new(CellType.ColoredBox),
        "G" => new(CellType.Gate),
        "G+" => new(CellType.Gate, 1),
        ['M', .. var matches] => new(CellType.MergeBox, String: $"{NotationLine.ParseCount(matches)}"),
        ['K', var number] => new(CellType.Key, Pairing(number)),
        ['L', var number] => new(CellType.Lock, Pairing(number)),
        ['C', var number] => new(CellType.PortalKey, Pairing(number)),
        ['O', var number] => new(CellType.PortalLock, Pairing(number)),
        ['O', var number, '+'] => new(CellType.PortalLock, Pairing(number), String: PortalLock.OpenAtStart),
        ['P', var number, var arrow] => new(CellType.PinControl, Pairing(number), Facing(arrow)),
        ['W', var number, var arrow] => new(CellType.PinWall, Pairing(number), Facing(arrow)),
        ['T', var arrow, .. var coils] => Tube(Facing(arrow), coils, isDealt),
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
