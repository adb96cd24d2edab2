namespace Loomzy.Puzzle;

/// <summary>Something on the board that comes from a pool. It is free while its node is inactive.</summary>
public abstract class BoardView : Component, IPoolable
{
    /// <summary>For what a board needs by the dozen.</summary>
    protected const int LargePool = 20;

    private const int SmallPool = 5;

    public virtual bool IsFree => !Node.ActiveSelf;

    public virtual int PoolStartCount => SmallPool;

    /// <summary>Changes on every trip to or from the pool, so that a holder can tell the view is no longer its own.</summary>
    public int Life { get; private set; }

    public virtual void SetFree(bool state)
    {
        Life++;
        if (!state)
            ResetForUse();

        Node.SetActive(!state);
    }

    /// <summary>Undoes whatever the last use did, just before the view is shown again.</summary>
    protected virtual void ResetForUse() => Node.ResetLocal();
}
