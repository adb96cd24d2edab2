namespace Loomzy.Puzzle;

// When each booster may be used, and the two that act at once.
partial class GameController
{
    private bool CanUseBoosters => AcceptsMoves && !_shuffleAnimation;

    // A landed coil counts in its match until the deck raises it, a frame later: it may not be taken in between.
    private bool DeckIsAtRest => !_gameDeck.InAnimation && !_gameDeck.HasPendingMatch && !_magnetAnimation;

    public bool IsRollbackBoosterCanUse() => CanUseBoosters && DeckIsAtRest && _rollbacks.Count > 0;

    public bool IsSideDeckBoosterCanUse() => CanUseBoosters && DeckIsAtRest && _gameDeck.CoilsCount() > 0;

    public bool IsShuffleBoosterCanUse() => CanUseBoosters && !SewingAnimating && Grid.CountOf(StageData.CellType.Coil) > 1;

    public bool IsMagnetBoosterCanUse() => CanUseBoosters && DeckIsAtRest && !SewingAnimating && MagnetColors().Count > 0;

    /// <summary>Takes back the last move. There must be one.</summary>
    public void RollbackBooster() => _rollbacks.Pop().Rollback();

    /// <summary>Moves up to <paramref name="count"/> coils from the front of the main deck to the front of the side deck.</summary>
    public void SideDeckBooster(int count)
    {
        ClearRollbacks();
        for (var slot = 0; slot < count && _gameDeck.CoilsCount() > 0; slot++)
            MoveToSideDeck(place: 0, slot);
    }
}
