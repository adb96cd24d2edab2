using SkiaSharp;

namespace Loomzy.Puzzle;

/// <summary>Paints a booster at work on a toy table, as a sheet of frames.</summary>
internal static class BoosterPreview
{
    public const int Rows = 8;
    public const int Columns = 5;
    public const int FramesPerSecond = 20;

    private const int FrameWidth = 400;
    private const int FrameHeight = 300;
    private const float Pitch = 70;
    private const float Hop = 24;

    private static readonly Vector2 CoilSize = new(59, 80);
    private static readonly Curve Action = new((0.2f, 0), (0.6f, 1));

    public static Texture Paint(BoosterType type)
    {
        var moves = MovesOf(type);
        var sheet = new Texture(Columns * FrameWidth, Rows * FrameHeight);
        sheet.Paint(canvas =>
        {
            canvas.Clear(Palette.Frame.Lighten(0.15f));
            for (var frame = 0; frame < Rows * Columns; frame++)
            {
                var progress = Action.Evaluate((float)frame / (Rows * Columns));
                canvas.SetMatrix(SKMatrix.CreateTranslation(frame % Columns * FrameWidth, frame / Columns * FrameHeight));
                PaintTable(canvas, withSideTray: type == BoosterType.SideDeck);
                foreach (var move in moves)
                    PaintCoil(canvas, move, progress);
            }
        });
        return sheet;
    }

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

    private static Vector2 Aside(float slot) => new(60 + slot * Pitch, 52);

    private static Vector2 Deck(float place) => Aside(place) with { Y = 132 };

    private static Vector2 Board(float column) => Aside(column) with { Y = 240 };

    private static void PaintTable(SKCanvas canvas, bool withSideTray)
    {
        using var floor = new SKPaint { IsAntialias = true };
        floor.Color = Palette.Table;
        canvas.DrawRect(0, 204, FrameWidth, FrameHeight - 204, floor);
        floor.Color = Palette.Frame.Lighten(0.55f);
        if (withSideTray)
            LevelArt.SideTray.DrawSliced(canvas, SKRect.Create(18, 32, 224, 66), Color.White, borderScale: 0.6f);
        LevelArt.Deck.DrawSliced(canvas, SKRect.Create(14, 102, 372, 96), Color.White, borderScale: 0.64f);
        for (var i = 0; i < 5; i++)
        {
            LevelArt.DeckPlace.Draw(canvas, Around(Deck(i) + new Vector2(0, 10), new Vector2(60)), Color.White);
            canvas.DrawRoundRect(Around(Board(i) + new Vector2(0, 10), new Vector2(66)), 16, 16, floor);
        }
    }

    private static void PaintCoil(SKCanvas canvas, Move move, float progress)
    {
        var centre = move.To is { } to
            ? Vector2.Lerp(move.From, to, progress) - new Vector2(0, Hop * MathF.Sin(progress * MathF.PI))
            : move.From;
        foreach (var layer in (Sprite[])[LevelArt.Spool, LevelArt.SpoolThread.Recolored(move.Color), LevelArt.SpoolTop])
            layer.Draw(canvas, Around(centre, CoilSize), Color.White);
    }

    private static SKRect Around(Vector2 centre, Vector2 size) =>
        SKRect.Create(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);

    private sealed record Move(Color Color, Vector2 From, Vector2? To = null);
}
