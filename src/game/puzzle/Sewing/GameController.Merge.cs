namespace Loomzy.Puzzle;

// Three matched coils rise over a deck place and become one big coil.
partial class GameController
{
    private const float BurstLifetime = 2;

    private static readonly Vector3 MergeLift = 2 * Vector3.UnitY;

    private readonly List<int> _sewingCoilPlaceOccupied = [];
    private int _sewingCount;

    /// <summary>Merges started in the current stage.</summary>
    public int Merges { get; private set; }

    public bool SewingAnimating => _sewingCount > 0;

    // The matched coils are still in the deck. Whether or not the slice has pixels left for them, they leave it for good, so the
    // undo steps that would take them back out of the deck go: an undo can never bring back a coil that a match has taken.
    private void HandleMatch(byte id)
    {
        Log.Info($"Match: {id}");
        DoMerge(id, _gameDeck.GetPositionsById(id), _config.SewingCoilsMergeMoveTime, _config.SewingCoilsMergeMoveCurve);
        ClearRollbacks();
        if (HasActiveBonusPlace() && !_gameDeck.CanPutInDeck())
            StartRoutine(RemoveBonusPlaceAfterMatch());
        _matchEvents.Enqueue(new MatchEvent(id));
    }

    /// <returns>False, with nothing done, when the slice has no pixels left for this colour.</returns>
    private bool DoMerge(byte id, Vector3[] positions, float mergeTime, Curve mergeCurve)
    {
        if (!Slice.TryFillPixels(id, out var current, out var fill))
            return false;

        _sewingCount++;
        var info = new MergeInfo(id, current, fill, positions, CreateCoilsByPositions(id, positions));
        StartRoutine(SewingAnimation(info, mergeTime, mergeCurve));
        Merges++;
        return true;
    }

    private Coil[] CreateCoilsByPositions(byte id, Vector3[] positions) => Array.ConvertAll(positions, position =>
    {
        var coil = CreateCoil();
        coil.Init(id, 0, 0, LevelAsset.GetColor(id));
        coil.ShowAtOnce();
        coil.Node.Position = position;
        return coil;
    });

    /// <summary>The nearest deck place that no other big coil hovers over.</summary>
    private bool TryGetSewingCoilFreePlace(Vector3 coilPosition, out int placeIndex)
    {
        placeIndex = -1;
        var nearest = float.PositiveInfinity;
        for (var place = 0; place < _gameDeck.PlacesCount; place++)
        {
            var distance = Vector3.Distance(_gameDeck.GetPoint(place), coilPosition);
            if (distance < nearest && !_sewingCoilPlaceOccupied.Contains(place))
                (placeIndex, nearest) = (place, distance);
        }

        return placeIndex >= 0;
    }

    private IEnumerable<Wait> MergeCoilsAnimation(MergeInfo info, Vector3 endPosition, float mergeTime, Curve mergeCurve)
    {
        LevelFeedback.Merge();
        GameEvents.OnCoilsMergeAnimationStarted.Invoke();
        yield return MoveCoils(start => start + MergeLift);
        for (var i = 0; i < info.Coils.Length; i++)
            info.Positions[i] = info.Coils[i].Node.Position;
        yield return MoveCoils(_ => endPosition);

        foreach (var coil in info.Coils)
            coil.SetFree(true);
        info.CoilFX = CreateMergedCoil(LevelAsset.GetColor(info.Id), endPosition);
        info.CoilFX.Position = endPosition;

        Wait MoveCoils(Func<Vector3, Vector3> targetOf) => Motion.Over(mergeTime, t =>
        {
            for (var i = 0; i < info.Coils.Length; i++)
                info.Coils[i].Node.Position = Vector3.Lerp(info.Positions[i], targetOf(info.Positions[i]), mergeCurve.Eased(t));
        });
    }

    private Node CreateMergedCoil(Color color, Vector3 position)
    {
        if (UsesOldSewing)
        {
            var oldCoil = _config.SewingCoilFX.Instantiate(Node);
            oldCoil.Init(color);
            oldCoil.PlayAppear();
            return oldCoil.Node;
        }

        if (!LevelAsset.IndependentSewing)
            PlayBurst(_config.CoilSpawnFX, position, color);
        var coil = (ABUtils.IsNewVisual ? _config.NewSewingCoilFX : _config.IndependentCoilFX).Instantiate(Node);
        coil.SetColor(color);
        coil.PlayBounce();
        return coil.Node;
    }

    private void PlayBurst(Template<ParticleEffect> template, Vector3 position, Color color)
    {
        var effect = template();
        effect.Color = color;
        effect.Node.LocalPosition = position;
        Node.Add(effect.Node);
        effect.StartRoutine(DestroyAfter(effect.Node, BurstLifetime));
    }

    private static IEnumerable<Wait> DestroyAfter(Node node, float seconds)
    {
        yield return Wait.Seconds(seconds);
        node.Destroy();
    }
}
