/*
 * Sorts the names ordinally, cuts them into pages of ten and draws each page from the PNG files of
 * those names in the same folder, where the numbered sheets are written too.
 */
using SkiaSharp;

namespace Loomzy.Tools;

/// <summary>Lays pictures out side by side, captioned, so that a whole set can be judged at a glance.</summary>
internal static class ContactSheets
{
    private const string Prefix = "sheet-";
    private const int Columns = 5;
    private const int Rows = 2;
    private const int CellWidth = 378;
    /// <summary>
    /// Keeps the screen's proportions, so that a picture fills its cell undistorted, but for the
    /// integer rounding.
    /// </summary>
    private const int CellHeight = CellWidth * Screen.Height / Screen.Width;
    private const int CaptionHeight = 36;
    private const int CaptionSize = 18;
    private const int Gutter = 12;

    public static void Write(string folder, IEnumerable<string> names)
    {
        // A smaller set writes fewer sheets, and those left from a larger one would pass for
        // current. The prefix spares the pictures themselves.
        foreach (var stale in Directory.EnumerateFiles(folder, $"{Prefix}*.png"))
            File.Delete(stale);
        foreach (var (index, page) in names.Order(StringComparer.Ordinal).Chunk(Columns * Rows).Index())
            WriteSheet(folder, page, Path.Combine(folder, $"{Prefix}{index + 1:00}.png"));
    }

    private static void WriteSheet(string folder, string[] names, string path)
    {
        var width = Math.Min(names.Length, Columns) * (CellWidth + Gutter) + Gutter;
        // Rounds up to whole rows: 7 names give (7 + 4) / 5 = 2. A page of fewer than five names
        // is narrowed instead, 3 of them to 1182 pixels.
        var height = (names.Length + Columns - 1) / Columns * (CellHeight + CaptionHeight) + Gutter;
        using var sheet = new SKBitmap(width, height);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(Palette.Cream);
        var caption = new TextBlock { Look = new TextLook(CaptionSize, Palette.Ink) };
        foreach (var (index, name) in names.Index())
        {
            var (row, column) = Math.DivRem(index, Columns);
            var cell = SKRect.Create(
                Gutter + column * (CellWidth + Gutter), Gutter + row * (CellHeight + CaptionHeight), CellWidth, CellHeight);
            using var picture = SKImage.FromEncodedData(Path.Combine(folder, $"{name}.png"));
            canvas.DrawImage(picture, cell, new SKSamplingOptions(SKCubicResampler.Mitchell));
            caption.Text = name;
            caption.Paint(canvas, new SKPoint(cell.MidX, cell.Bottom + CaptionHeight / 2f), alpha: 1);
        }
        using var file = File.Create(path);
        sheet.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }
}
