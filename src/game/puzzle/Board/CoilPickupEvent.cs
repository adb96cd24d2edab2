namespace Loomzy.Puzzle;

/// <param name="Cell">Where the coil was taken.</param>
/// <param name="Id">Its colour id.</param>
/// <param name="ByUser">A tap caused it, not a piece or a booster.</param>
public readonly record struct CoilPickupEvent(Vector2Int Cell, byte Id, bool ByUser);
