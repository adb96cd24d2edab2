/*
 * Passes the side deck booster on to the running GameController, and reads its cost, level and
 * starting count from the remote data at each access, so it keeps no state of its own.
 */
namespace Loomzy.Puzzle;

/// <summary>Moves the first coils of the main deck aside.</summary>
public sealed class SideDeckGameBooster : IGameBooster
{
    private const int CoilsMoved = 3;

    public BoosterType BoosterType => BoosterType.SideDeck;

    public int Cost => Services.Get<RemoteService>().Data.Boosters.SideDeckBoosterCost;

    /// <summary>
    /// False while there is no GameController; Use needs one, so ask this first.
    /// </summary>
    public bool CanUse => GameController.Instance?.IsSideDeckBoosterCanUse() ?? false;

    public int Level => Services.Get<RemoteService>().Data.Boosters.SideDeckBoosterLevel;

    public int StartCount => Services.Get<RemoteService>().Data.Boosters.StartSideDeckBoosterCount;

    public void Use() => GameController.Instance.SideDeckBooster(CoilsMoved);
}
