namespace Loomzy.Puzzle;

/// <summary>A piece that holds one coil, whose id is its cell's value, and turns into it when it opens.</summary>
public abstract class CoilContainer : GameGridObject, IMagnetObject
{
    public byte[] MagnetCoilIds => [(byte)Item.Value];

    public MagnetSource GetMagnetSource(byte coilId) => new MagnetCoilSource(Cell.X, Cell.Y, coilId);

    protected bool IsBeside(Vector2Int cell) => Math.Abs(cell.X - Cell.X) + Math.Abs(cell.Y - Cell.Y) == 1;

    /// <summary>Hands the cell over to the coil. The container is left to free itself.</summary>
    protected Coil Open()
    {
        var coil = gc.CreateCoil();
        coil.SpoolAppeared();
        coil.PlayWinding();
        Item.Type = StageData.CellType.Coil;
        Item.SetObj(coil);
        Item.Init(Cell.X, Cell.Y);
        return coil;
    }
}
