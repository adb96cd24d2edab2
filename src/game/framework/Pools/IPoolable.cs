namespace Loomzy.Framework;

/// <summary>A component that a <see cref="Pool"/> reuses. It is free exactly while its own node is inactive.</summary>
public interface IPoolable
{
    bool IsFree { get; }

    /// <summary>How many instances a pool of this template makes in advance.</summary>
    int PoolStartCount { get; }

    void SetFree(bool free);
}
