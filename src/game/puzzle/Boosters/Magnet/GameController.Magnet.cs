namespace Loomzy.Puzzle;

// The magnet booster: three coils of one colour are pulled together from wherever they are, and sewn.
partial class GameController
{
    private bool _magnetAnimation;

    public void MagnetBooster()
    {
        ClearRollbacks();
        StartRoutine(MagnetAnimation());
    }

    private IEnumerable<Wait> MagnetAnimation()
    {
        var id = TakeRandom(MagnetColors());
        List<MagnetSource> candidates = [.. BoardMagnetSources().Concat(DeckMagnetSources()).Where(source => source.Id == id)];
        var positions = new Vector3[GameDeck.MatchSize];
        for (var i = 0; i < positions.Length; i++)
            positions[i] = TakeRandom(candidates).Fetch();

        DoMerge(id, positions, _config.MagnetCoilsMergeMoveTime, _config.MagnetCoilsMergeMoveCurve);
        _matchEvents.Enqueue(new MatchEvent(id));

        // The board reacts to the gaps in its next step, and that is not a move to take back.
        _magnetAnimation = true;
        yield return Wait.Frame;
        _magnetAnimation = false;
        ClearRollbacks();
    }

    /// <summary>The colours on the board of which a whole match can be gathered, the decks included.</summary>
    private List<byte> MagnetColors()
    {
        List<byte> onBoard = [.. BoardMagnetSources().Select(source => source.Id)];
        List<byte> everywhere = [.. onBoard, .. _gameDeck.GetCoilIds(), .. _sideDeck.GetCoilIds()];
        return [.. onBoard.Distinct().Where(id => everywhere.Count(other => other == id) >= GameDeck.MatchSize)];
    }

    private IEnumerable<MagnetSource> BoardMagnetSources() => Grid.Items
        .Where(item => ObjectRuntimeList.Get(item.Type) is { IsMagnetObject: true })
        .Select(item => (IMagnetObject)item.GetObj<GameGridObject>()!)
        .SelectMany(piece => piece.MagnetCoilIds.Select(piece.GetMagnetSource));

    private IEnumerable<MagnetSource> DeckMagnetSources() =>
    [
        .. _gameDeck.GetCoilIds().Select(id => new MagnetGameDeckSource(id)),
        .. _sideDeck.GetCoilIds().Select(id => new MagnetSideDeckSource(id)),
    ];
}
