namespace Loomzy.Puzzle;

/// <summary>Receives the board's calls. Every event reaches every piece, which decides whether it is concerned.</summary>
public interface IGridObject
{
    /// <summary>Runs before any piece's <see cref="Init"/>.</summary>
    void PreInit(int x, int y);

    void Init(int x, int y);

    void OnCoilPickup(CoilPickupEvent evt);

    void OnMatch(MatchEvent evt);

    /// <summary>Runs once a frame, when the board has settled.</summary>
    void UpdateVisual();

    /// <summary>Runs at least once a frame, and again for as long as the board changes.</summary>
    void Execute();
}
