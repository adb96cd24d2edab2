/*
 * Gives the inventory the undo booster's price and unlock terms from the remote data, and passes
 * its use to the running game.
 */
namespace Loomzy.Puzzle;

/// <summary>Takes back the last move.</summary>
public sealed class RollbackGameBooster : IGameBooster
{
    public BoosterType BoosterType => BoosterType.Rollback;

    public int Cost => Services.Get<RemoteService>().Data.Boosters.RollbackBoosterCost;

    /// <summary>
    /// Ask before Use, which pops a move and needs one recorded.
    /// </summary>
    public bool CanUse => GameController.Instance?.IsRollbackBoosterCanUse() ?? false;

    public int Level => Services.Get<RemoteService>().Data.Boosters.RollbackBoosterLevel;

    public int StartCount => Services.Get<RemoteService>().Data.Boosters.StartRollbackBoosterCount;

    public void Use() => GameController.Instance.RollbackBooster();
}
