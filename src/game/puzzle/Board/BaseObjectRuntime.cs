namespace Loomzy.Puzzle;

/// <summary>What the board needs to know of a cell type.</summary>
public abstract class BaseObjectRuntime
{
    /// <summary>Lower ones hear of an event first.</summary>
    public virtual int Priority => 0;

    /// <summary>A way out may lead through the piece.</summary>
    public virtual bool IsTransparent => false;

    /// <summary>The piece is an <see cref="IMagnetObject"/>.</summary>
    public virtual bool IsMagnetObject => false;

    /// <summary>Takes a piece from its pool.</summary>
    public abstract GameGridObject CreateObject();
}
