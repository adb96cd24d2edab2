/*
 * Draws one booster's looping demonstration on a toy table laid out in 400 by 300 units. The
 * booster type picks a fixed list of coils once per preview, each with a start and perhaps an end.
 * Paint turns the frame index into eased progress, fits the layout to the caller's rectangle, then
 * draws the background, the table and the coils in that order. The previews share one paint
 * object, so each step sets its colour before drawing with it.
 */
using SkiaSharp;

namespace Loomzy.Puzzle;

/// <summary>
/// Paints a booster at work on a toy table, a frame at a time, straight where it is shown: a sheet of all the frames would hold
/// megabytes for a popup that is seldom up.
/// </summary>
internal sealed class BoosterPreview(BoosterType type)
{
    public const int Frames = 40;
    public const int FramesPerSecond = 20;

    private const int FrameWidth = 400;
    private const int FrameHeight = 300;
    private const float Pitch = 50;
    private const float Hop = 24;

    private static readonly Vector2 CoilSize = new(44, 60);

    // Tall enough that the coils set aside stand in it whole, above the deck.
    private static readonly SKRect SideTray = SKRect.Create(18, 12, 224, 86);
    /// <summary>
    /// The keys fall on frames 8 and 24 of 40, so at 20 frames a second the coils travel from 0.4 s
    /// to 1.2 s of a two-second loop.
    /// </summary>
    private static readonly Curve Action = new((0.2f, 0), (0.6f, 1));
    private static readonly SKPaint Fill = new() { IsAntialias = true };

    private readonly Move[] _moves = MovesOf(type);

    /// <summary>Paints the frame of that index stretched over the rectangle.</summary>
    public void Paint(SKCanvas canvas, SKRect bounds, int index)
    {
        // The cast comes before the division: with whole numbers, each index from 0 to 39 would
        // give 0 and nothing would move.
        var progress = Action.Evaluate((float)index / Frames);
        canvas.Save();
        // Clipped before the transform, while the rectangle is still in the caller's coordinates.
        canvas.ClipRect(bounds);
        canvas.Translate(bounds.Left, bounds.Top);
        canvas.Scale(bounds.Width / FrameWidth, bounds.Height / FrameHeight);
        Fill.Color = Palette.Frame.Lighten(0.15f);
        canvas.DrawRect(0, 0, FrameWidth, FrameHeight, Fill);
        PaintTable(canvas, withSideTray: type == BoosterType.SideDeck);
        foreach (var move in _moves)
            PaintCoil(canvas, move, progress);
        canvas.Restore();
    }

    /// <summary>
    /// List order is painting order, so a later coil covers an earlier one: undo and magnet put
    /// their flying coils last. The magnet's three reds end half a slot apart and overlap, the
    /// middle one on top.
    /// </summary>
    private static Move[] MovesOf(BoosterType type) => type switch
    {
        BoosterType.Rollback =>
        [
            new(Palette.Blue, Deck(0)),
            new(Palette.Green, Board(0)),
            new(Palette.Yellow, Board(1)),
            new(Palette.Blue, Board(2)),
            new(Palette.Green, Board(4)),
            new(Palette.Red, Deck(1), Board(3)),
        ],
        BoosterType.SideDeck =>
        [
            new(Palette.Red, Deck(0), Aside(0)),
            new(Palette.Blue, Deck(1), Aside(1)),
            new(Palette.Yellow, Deck(2), Aside(2)),
            new(Palette.Green, Deck(3), Deck(0)),
            new(Palette.Blue, Board(1)),
            new(Palette.Green, Board(2)),
            new(Palette.Red, Board(3)),
        ],
        BoosterType.Shuffle =>
        [
            new(Palette.Red, Board(0), Board(3)),
            new(Palette.Blue, Board(1), Board(4)),
            new(Palette.Yellow, Board(2), Board(0)),
            new(Palette.Green, Board(3), Board(1)),
            new(Palette.Pink, Board(4), Board(2)),
        ],
        _ =>
        [
            new(Palette.Blue, Board(1)),
            new(Palette.Green, Board(2)),
            new(Palette.Yellow, Board(4)),
            new(Palette.Red, Deck(0), Aside(1.5f)),
            new(Palette.Red, Board(3), Aside(2.5f)),
            new(Palette.Red, Board(0), Aside(2)),
        ],
    };

    // The deck's places, as many as a level starts with, are centred on the table.
    private static Vector2 Aside(float slot) => new(FrameWidth / 2f + (slot - (GameDeck.StartPlaces - 1) / 2f) * Pitch, 52);

    /// <summary>
    /// Only the height differs from Aside, so equal numbers share a column.
    /// </summary>
    private static Vector2 Deck(float place) => Aside(place) with { Y = 132 };

    private static Vector2 Board(float column) => Aside(column) with { Y = 240 };

    private static void PaintTable(SKCanvas canvas, bool withSideTray)
    {
        Fill.Color = Palette.Table;
        canvas.DrawRect(0, 204, FrameWidth, FrameHeight - 204, Fill);
        // Stays set for the rounded board places in the loop.
        Fill.Color = Palette.Frame.Lighten(0.55f);
        if (withSideTray)
            LevelArt.SideTray.DrawSliced(canvas, SideTray, Color.White, borderScale: 0.6f);
        LevelArt.Deck.DrawSliced(canvas, SKRect.Create(14, 102, 372, 96), Color.White, borderScale: 0.64f);
        for (var i = 0; i < GameDeck.StartPlaces; i++)
        {
            // The 8 units down bring the bottoms together: a coil in the deck ends at 132 + 30 =
            // 162, its place at 140 + 23 = 163.
            LevelArt.DeckPlace.Draw(canvas, Around(Deck(i) + new Vector2(0, 8), new Vector2(46)), Color.White);
            canvas.DrawRoundRect(Around(Board(i) + new Vector2(0, 8), new Vector2(48)), 12, 12, Fill);
        }
    }

    private static void PaintCoil(SKCanvas canvas, Move move, float progress)
    {
        // Canvas y grows downwards, so subtracting lifts the coil. The sine is 0 at both ends and
        // 1 halfway, which gives a hop of 24 that still starts and lands exactly on its points.
        var centre = move.To is { } to
            ? Vector2.Lerp(move.From, to, progress) - new Vector2(0, Hop * MathF.Sin(progress * MathF.PI))
            : move.From;
        var place = Around(centre, CoilSize);
        LevelArt.Spool.Draw(canvas, place, Color.White);
        // Only the thread takes the coil's colour; it goes between the spool and its top.
        LevelArt.SpoolThread.Recolored(move.Color).Draw(canvas, place, Color.White);
        LevelArt.SpoolTop.Draw(canvas, place, Color.White);
    }

    private static SKRect Around(Vector2 centre, Vector2 size) =>
        SKRect.Create(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);

    private sealed record Move(Color Color, Vector2 From, Vector2? To = null);
}
