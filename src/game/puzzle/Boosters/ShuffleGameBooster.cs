/*
 * Gives the inventory the shuffle's price and unlock terms from the remote data, and passes its
 * use to the running game.
 */
namespace Loomzy.Puzzle;

/// <summary>Makes the board's plain coils trade places.</summary>
public sealed class ShuffleGameBooster : IGameBooster
{
    public BoosterType BoosterType => BoosterType.Shuffle;

    public int Cost => Services.Get<RemoteService>().Data.Boosters.ShuffleBoosterCost;

    /// <summary>
    /// False without a game, or with fewer than two plain coils.
    /// </summary>
    public bool CanUse => GameController.Instance?.IsShuffleBoosterCanUse() ?? false;

    public int Level => Services.Get<RemoteService>().Data.Boosters.ShuffleBoosterLevel;

    public int StartCount => Services.Get<RemoteService>().Data.Boosters.StartShuffleBoosterCount;

    public void Use() => GameController.Instance.ShuffleBooster();
}
