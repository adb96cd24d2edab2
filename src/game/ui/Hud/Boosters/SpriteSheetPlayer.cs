/*
 * Loops through a sprite sheet by drawing the whole sheet enlarged and moved, so that only the
 * wanted cell falls inside the clipped bounds.
 */
using SkiaSharp;

namespace Zelvo.UI;

/// <summary>Plays a sheet of frames, read row by row from its top left, in a loop.</summary>
public sealed class SpriteSheetPlayer : Component
{
    private Texture? _sheet;
    private int _rows = 1;
    private int _columns = 1;
    private int _fps = 1;
    private float _startedAt;

    /// <summary>
    /// Values below 1 become 1, which keeps the frame count in Paint from being zero.
    /// </summary>
    public void Play(Texture sheet, int rows, int columns, int fps)
    {
        (_sheet, _rows, _columns, _fps) = (sheet, Math.Max(rows, 1), Math.Max(columns, 1), Math.Max(fps, 1));
        _startedAt = Time.Now;
    }

    protected override Node Build() => Drawing(Paint);

    private void Paint(SKCanvas canvas, SKRect bounds, float alpha)
    {
        if (_sheet is null)
            return;
        var frame = (int)((Time.Now - _startedAt) * _fps) % (_rows * _columns);
        var (row, column) = Math.DivRem(frame, _columns);
        // With 2 rows and 4 columns, frame 5 is row 1, column 1: the sheet moves one width left
        // and one height up.
        var sheet = SKRect.Create(
            bounds.Left - column * bounds.Width, bounds.Top - row * bounds.Height, bounds.Width * _columns, bounds.Height * _rows);
        canvas.ClipRect(bounds);
        _sheet.Sprite.Draw(canvas, sheet, Color.White.WithAlpha(alpha));
    }
}
