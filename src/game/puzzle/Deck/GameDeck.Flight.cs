/*
 * Animates the flight that PutInDeck starts once the copy is already among the deck's coils. A
 * rope is drawn from the picked coil to the copy while one unwinds and the other winds. The copy's
 * InAnimation flag ties the flight to the rest of the deck.
 */
namespace Loomzy.Puzzle;

// A picked coil does not fly itself: its thread unwinds, snakes through the air and winds onto a new spool in the deck.
partial class GameDeck
{
    private const float ThreadSideOffset = 0.3f;
    private const float ThreadHeight = 0.15f;
    private const float FlightWaves = 3 * MathF.PI;
    private const float EmptySpoolSeconds = 0.25f;

    private IEnumerable<Wait> CoilToDeckAnimation(Coil coil, Coil deckCoil)
    {
        // While this is set, RaiseLandedMatches holds back a match that includes the coil, and
        // RaiseFullOnceLanded keeps waiting.
        deckCoil.InAnimation = true;
        deckCoil.SpoolAppear();

        var direction = Motion.Direction(coil.Node.Position, deckCoil.Node.Position);
        var side = Vector3.Cross(Vector3.UnitY, direction);
        var arch = _gameConfig.CoilToDeckRopeHeight * Vector3.UnitY;
        var endOffset = ThreadSideOffset * side + ThreadHeight * Vector3.UnitY;
        var start = coil.Node.Position - ThreadSideOffset * side + ThreadHeight * Vector3.UnitY;
        var end = deckCoil.Node.Position + endOffset;
        var rope = _gameConfig.RopeTemplate.Instantiate(Node);
        rope.Init(
            start,
            start + direction + arch - side * (Rng.Value - 0.5f),
            end,
            end - direction + arch + side * (Rng.Value - 0.5f),
            _gameConfig.CoilsRopeLength,
            deckCoil.Color);

        coil.PlayFlex();
        coil.PlayUnwinding();
        var isWinding = false;
        yield return Motion.Over(_gameConfig.CoilToDeckTime, t =>
        {
            var progress = _gameConfig.CoilToDeckCurve.Evaluate(t);
            // Three half waves: the sway is zero at both ends and, at progress 0.5, a full side
            // length the other way.
            var wave = side * MathF.Sin(progress * FlightWaves);
            rope.StartControl = start + direction + wave / 2 + arch;
            // Read anew on each step, because OnFrame moves the copy when the row shifts.
            rope.Target = deckCoil.Node.Position + endOffset;
            rope.TargetControl = rope.Target - direction + wave * (1 - progress) + arch;
            rope.SetProgress(progress);
            if (!isWinding && (rope.ActualLength >= rope.CurveLength || progress >= _gameConfig.CoilToDeckWindingThreshold))
            {
                isWinding = true;
                deckCoil.PlayWinding();
            }
        });

        deckCoil.PlayDeckShake();
        coil.SpoolDisappear();
        rope.Node.Destroy();
        // Cleared before the pause, so a match need not wait for the empty spool to go.
        deckCoil.InAnimation = false;
        yield return Wait.Seconds(EmptySpoolSeconds);
        coil.SetFree(true);
    }
}
