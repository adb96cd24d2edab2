namespace Loomzy.Puzzle;

/// <summary>
/// How the table fits the screen. From the top: the HUD, the picture, the side deck, the deck, the board, a stage's hint when
/// the boosters show below it, and the boosters. Heights are in world units as the tilted camera sees them, measured up the
/// screen from the board's front edge.
/// </summary>
/// <param name="ViewHeight">The height of the whole screen.</param>
/// <param name="Centre">The height of the middle of the screen.</param>
/// <param name="PictureRoom">The space that the framed picture may fill.</param>
internal readonly record struct TableView(float ViewHeight, float Centre, Vector2 PictureRoom)
{
    public const float Tilt = 60;
    public const float DeckLine = 1.02f;
    public const float SideDeckLine = 2.16f;

    // The side deck's coils stand this high above its line, and the picture's frame hangs this far below its room: the
    // picture begins above them, so that a row of coils put aside never covers its bottom rows.
    private const float SideDeckReach = 0.58f;
    private const float FrameHang = 0.12f;
    private const float SideDeckGap = 0.08f;
    public const float PictureBottom = SideDeckLine + SideDeckReach + FrameHang + SideDeckGap;

    /// <summary>
    /// The band of the table that holds both decks, for a picture of them alone: from the foot of the deck's tray, in its
    /// shadow above the coils of the board's front row, up to the top of a side deck's coil as it hops back into the deck.
    /// </summary>
    public const float DecksFoot = DeckLine - 0.87f;

    // On the screen, a coil hops and stretches this much higher as its thread begins to unwind toward the deck.
    private const float UnwindingHop = 0.4f;

    /// <inheritdoc cref="DecksFoot"/>
    public const float DecksTop = SideDeckLine + SideDeckReach + UnwindingHop;

    /// <summary>The room of the boosters' row, at the foot of the screen.</summary>
    public const float BoostersPixels = 250;

    /// <summary>The room of a stage's hint, above the boosters, so that it hides neither them nor the board.</summary>
    public const float HintPixels = 210;

    private const float HudPixels = 170;
    private const float MaxPixelsPerCell = 130;
    private const float BoardMargin = 0.35f;
    private const float MinPictureHeight = 4.1f;
    private const float MaxPictureHeight = 6.4f;
    private const float PictureWidth = 7.2f;

    private static readonly float Foreshortening = MathF.Sin(Tilt * Maths.DegreesToRadians);

    /// <summary>
    /// The height of a screen that pictures the decks at the scale of the smallest boards, whatever the level's: the band of
    /// the decks is then the same share of it on every level, and the longest deck still fits across it.
    /// </summary>
    public static float DecksViewHeight => Screen.Height / MaxPixelsPerCell;

    /// <summary>The share of the screen's height that the band of the decks takes, pictured with <see cref="DecksViewHeight"/>.</summary>
    public static float DecksShare => (DecksTop - DecksFoot) / DecksViewHeight;

    /// <summary>The point of the table that shows at this place on the screen.</summary>
    public static Vector3 At(float height, float x = 0) => new(x, 0, height / Foreshortening);

    /// <summary>As close as the level's largest board allows; the picture takes the room that is left.</summary>
    public static TableView Fitting(LevelAsset level)
    {
        var hintPixels = !level.HideBoostersUI && level.Stages.Any(stage => stage.HasHint) ? HintPixels : 0;
        var freePixels = Screen.Height - HudPixels - BoostersPixels - hintPixels;
        var boardWidth = level.Stages.Max(stage => stage.Width) + 2 * BoardMargin;
        var belowPicture = level.Stages.Max(stage => stage.Height) * Foreshortening + BoardMargin + PictureBottom;
        var pixelsPerCell = MathF.Min(
            MaxPixelsPerCell,
            MathF.Min(Screen.Width / boardWidth, freePixels / (belowPicture + MinPictureHeight)));

        var room = freePixels / pixelsPerCell - belowPicture;
        var pictureHeight = MathF.Min(room, MaxPictureHeight);
        var screenTop = PictureBottom + pictureHeight + (room - pictureHeight) / 2 + HudPixels / pixelsPerCell;
        var viewHeight = Screen.Height / pixelsPerCell;
        return new TableView(viewHeight, screenTop - viewHeight / 2, new Vector2(PictureWidth, pictureHeight));
    }
}
