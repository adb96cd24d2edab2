using static Loomzy.Puzzle.StageData;

namespace Loomzy.Puzzle;

/// <summary>
/// The one declaration of a kind of piece: the cell type it stands for, how a level file writes it, how it meets the coils
/// around it, and which pooled piece it makes. The board, the level files and the level tools all ask it.
/// </summary>
public abstract class BaseObjectRuntime
{
    /// <summary>The cell type whose pieces it makes; no other runtime may claim it.</summary>
    public abstract CellType Type { get; }

    /// <summary>The sign of the piece on a board of a level file, its first letter but for a linked coil's.</summary>
    public abstract char Mark { get; }

    /// <summary>Lower ones hear of an event first.</summary>
    public virtual int Priority => 0;

    /// <summary>A way out may lead through the piece.</summary>
    public virtual bool IsTransparent => false;

    /// <summary>The piece is an <see cref="IMagnetObject"/>.</summary>
    public virtual bool IsMagnetObject => false;

    /// <summary>The piece never leaves its cell, so a pin or a tube that waits for the cell to empty waits for good.</summary>
    public abstract bool IsFixed { get; }

    /// <summary>A coil in plain sight, whose id a fixed level writes in the cell.</summary>
    public virtual bool ShowsCoil => false;

    /// <summary>A container of one coil, whose id a fixed level draws from <see cref="LockedCoils"/>.</summary>
    public virtual bool HidesCoil => false;

    /// <summary>The class of the piece, of which <see cref="GridObjectFactory"/> keeps a pool.</summary>
    public abstract Type PieceClass { get; }

    /// <summary>Takes a piece from its pool.</summary>
    public abstract GameGridObject CreateObject();

    internal abstract KeyValuePair<Type, Pool> CreatePool();
}

/// <summary>A runtime whose pieces are of class <typeparamref name="T"/>.</summary>
public abstract class BaseObjectRuntime<T> : BaseObjectRuntime where T : GameGridObject, new()
{
    public sealed override Type PieceClass => typeof(T);

    public sealed override GameGridObject CreateObject() => GridObjectFactory.Get<T>();

    internal sealed override KeyValuePair<Type, Pool> CreatePool() => GridObjectFactory.PoolOf<T>();
}
