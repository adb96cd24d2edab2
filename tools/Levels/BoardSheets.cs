/*
 * Renders levels to PNG files in one folder, then gathers them on contact sheets. ShootStages runs
 * per level: it swaps the game's level list for a single one-stage level, opens that, and saves
 * the screen, once for each stage. Draw paints the cross-stitch picture straight from its asset,
 * without the game. Write finds the images by their name prefixes, so it has to come after the
 * levels are shot.
 */
using Loomzy.TestHost;
using SkiaSharp;

namespace Loomzy.Tools;

/// <summary>Pictures of each played level's boards as the game opens them, and of its cross-stitch picture, on contact sheets.</summary>
internal static class BoardSheets
{
    private const string BoardPrefix = "board-";
    private const string PicturePrefix = "picture-";
    private const float SettleSeconds = 1;
    private const int PictureImageWidth = Screen.Width / 2;
    /// <summary>
    /// Multiplied before dividing, as integer division first would lose the screen's proportions.
    /// </summary>
    private const int PictureImageHeight = PictureImageWidth * Screen.Height / Screen.Width;
    private const float StitchGap = 0.08f;

    /// <summary>
    /// Opens each stage of the level as a level of its own, answers what comes up over it as a player would, and writes what
    /// the screen shows; then draws the level's picture.
    /// </summary>
    public static void ShootStages(GameDriver game, LevelAsset level, int number, string folder)
    {
        var levels = Configs.Get<LevelsConfig>();
        // The config is shared with the running game, so its own list is kept here and put back
        // once the last stage is shot.
        var shipped = levels.Loop;
        foreach (var (index, stage) in level.Stages.Index())
        {
            // The level-wide settings are carried over so that the stage looks as it does in its
            // level; the single slice spans the whole picture height, to go with the single stage.
            levels.Loop =
            [
                new LevelAsset
                {
                    Name = level.Name,
                    PictureAsset = level.PictureAsset,
                    Slices = [level.PictureAsset.Height],
                    Stages = [stage],
                    HideBoostersUI = level.HideBoostersUI,
                    DisableRandom = level.DisableRandom,
                    IndependentSewing = level.IndependentSewing,
                    ColorsFromPicture = level.ColorsFromPicture,
                },
            ];
            LevelReport.Open(game, number);
            game.RunFor(SettleSeconds);
            // Answering one popup may bring up another, so this repeats until nothing covers the
            // board or a popup cannot be answered.
            while (Popups.Covering() is [var popup, ..] && Popups.Answer(game, popup))
                game.RunFor(SettleSeconds);
            // Level 7's first stage becomes board-007-1.png.
            game.SavePicture(Path.Combine(folder, $"{BoardPrefix}{number:000}-{index + 1}.png"));
        }

        levels.Loop = shipped;
        Draw(level.PictureAsset, Path.Combine(folder, $"{PicturePrefix}{number:000}.png"));
    }

    /// <summary>Lays all the boards and pictures in the folder out on sheets.</summary>
    public static void Write(string folder)
    {
        var names = Directory.EnumerateFiles(folder, "*.png")
            .Select(Path.GetFileNameWithoutExtension)
            .OfType<string>()
            .Where(name => name.StartsWith(BoardPrefix, StringComparison.Ordinal) || name.StartsWith(PicturePrefix, StringComparison.Ordinal));
        ContactSheets.Write(folder, [.. names]);
    }

    private static void Draw(PictureAsset picture, string path)
    {
        using var bitmap = new SKBitmap(PictureImageWidth, PictureImageHeight);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Palette.Cream);
        // The two extra stitches leave a margin: a picture 30 wide and 20 high gets stitches a
        // 32nd of the image's width, with one stitch free at the left and right.
        var stitch = (float)PictureImageWidth / (Math.Max(picture.Width, picture.Height) + 2);
        var left = (PictureImageWidth - stitch * picture.Width) / 2;
        var top = (PictureImageHeight - stitch * picture.Height) / 2;
        using var paint = new SKPaint { IsAntialias = true };
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                paint.Color = picture.GetColor(x, y);
                // Picture rows count from the bottom and canvas rows from the top, so in a picture
                // 20 high y 0 is drawn in row 19.
                var row = picture.Height - 1 - y;
                // Taken off all four sides, so a stitch fills 0.84 of its cell; it is the corner
                // radius too.
                var gap = stitch * StitchGap;
                canvas.DrawRoundRect(
                    SKRect.Create(left + x * stitch + gap, top + row * stitch + gap, stitch - 2 * gap, stitch - 2 * gap), gap, gap, paint);
            }
        }

        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }
}
