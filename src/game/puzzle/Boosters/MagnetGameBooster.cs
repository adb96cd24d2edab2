/*
 * Gives the inventory the magnet's price and unlock terms from the remote data, and passes its use
 * to the running game.
 */
namespace Loomzy.Puzzle;

/// <summary>Pulls three coils of one colour together and sews them.</summary>
public sealed class MagnetGameBooster : IGameBooster
{
    public BoosterType BoosterType => BoosterType.Magnet;

    public int Cost => Services.Get<RemoteService>().Data.Boosters.MagnetBoosterCost;

    /// <summary>
    /// False without a game; otherwise it ensures a colour to gather.
    /// </summary>
    public bool CanUse => GameController.Instance?.IsMagnetBoosterCanUse() ?? false;

    public int Level => Services.Get<RemoteService>().Data.Boosters.MagnetBoosterLevel;

    public int StartCount => Services.Get<RemoteService>().Data.Boosters.StartMagnetBoosterCount;

    public void Use() => GameController.Instance.MagnetBooster();
}
