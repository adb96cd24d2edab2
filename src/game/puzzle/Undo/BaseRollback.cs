using static Loomzy.Puzzle.StageData;

namespace Loomzy.Puzzle;

/// <summary>A piece's undo record. What it puts back is fresh from the pool: the old piece may still be flying off.</summary>
public abstract class BaseRollback : IRollback
{
    protected static GameController gc => GameController.Instance;

    public abstract void Rollback();

    /// <summary>Stands a new piece on the cell, in place of any that is there, and initialises it.</summary>
    protected static void Put(Vector2Int cell, CellType type, int value, Direction? direction = null)
    {
        var item = Replace(cell, type, value);
        item.Direction = direction ?? item.Direction;
        item.Init(cell.X, cell.Y);
    }

    /// <summary>As <see cref="Put"/>, leaving the caller to initialise the cell.</summary>
    protected static GameGrid.Item Replace(Vector2Int cell, CellType type, int value)
    {
        var piece = ObjectRuntimeList.Get(type)!.CreateObject();
        if (piece is Coil coil)
            coil.ShowAtOnce();

        var item = gc.Grid.GetItem(cell);
        item.GetObj<GameGridObject>()?.SetFree(true);
        item.Type = type;
        item.Value = value;
        item.SetObj(piece);
        return item;
    }
}
