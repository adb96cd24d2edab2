namespace Loomzy.Puzzle;

/// <summary>Build switches and gameplay tuning. Times are seconds, lengths are cells, and curves run from 0 to 1.</summary>
public sealed partial class GameConfig : Config
{
    public bool IsDebug { get; set; } = true;
    public bool MockAuth { get; set; } = true;
    public bool DevelopmentBackend { get; set; } = true;

    public PaletteAsset NewCoilsPalette { get; } = ThreadColors.MakePalette(softness: 0, dimness: 0.21f);

    public PaletteAsset OldCoilsPalette { get; } = ThreadColors.MakePalette(softness: 0.1f, dimness: 0.32f);

    public float CoilsRopeLength { get; set; } = 8;

    /// <summary>The board's z offset for each board height; the last entry serves all greater heights.</summary>
    public float[] LevelOffsets { get; set; } = [0];

    /// <summary>The level root's z for each board height; the last entry serves all greater heights.</summary>
    public float[] RootOffsets { get; set; } = [0];

    public Curve StagesChangeMoveCurve { get; set; } = Curve.Linear;
    public Curve RootChangeMoveCurve { get; set; } = Curve.Linear;
    public float StagesChangeMoveTime { get; set; } = 1;

    public Curve CoilShownScaleYCurve { get; set; } = Curve.Linear;
    public float CoilShownScaleYTime { get; set; } = 0.15f;

    /// <summary>The height of a blocked coil, as a share of a free one's.</summary>
    public float CoilShownScaleY { get; set; } = 0.5f;

    public Curve TubeCoilMoveCurve { get; set; } = Curve.Linear;
    public Curve TubeCoilScaleCurve { get; set; } = Curve.Linear;
    public float TubeCoilTime { get; set; } = 0.15f;
    public float TubeCoilDelayTime { get; set; } = 0.25f;

    public float CoilToDeckTime { get; set; } = 0.25f;
    public float CoilToDeckRopeHeight { get; set; } = 3;
    public Curve CoilToDeckCurve { get; set; } = Curve.Linear;
    public float CoilToDeckWindingThreshold { get; set; } = 0.66f;

    public Curve KeyMoveCurve { get; set; } = Curve.Linear;
    public Curve KeyScaleCurve { get; set; } = Curve.Linear;
    public float KeyTime { get; set; } = 1;
    public float KeyMaxHeight { get; set; } = 2;
    public float KeyMaxScale { get; set; } = 2;

    public Curve LockMoveCurve { get; set; } = Curve.Linear;
    public Curve LockScaleCurve { get; set; } = Curve.Linear;
    public float LockTime { get; set; } = 1;
    public float LockMaxHeight { get; set; } = 2;
    public float LockMaxScale { get; set; } = 2;

    public float KeyLockDelayTime { get; set; } = 1;
    public Curve KeyLockScaleDownCurve { get; set; } = Curve.Linear;
    public float KeyLockScaleDownTime { get; set; } = 0.5f;

    public Curve SewingCoilsMergeMoveCurve { get; set; } = Curve.Linear;
    public float SewingCoilsMergeMoveTime { get; set; } = 1;
    public Curve MagnetCoilsMergeMoveCurve { get; set; } = Curve.Linear;
    public float MagnetCoilsMergeMoveTime { get; set; } = 1;

    /// <summary>The share of <see cref="SewingMaxSpeed"/>, by a match's share of <see cref="SewingMaxPixels"/>.</summary>
    public Curve SewingSpeedByPixelsCurve { get; set; } = Curve.Linear;

    /// <summary>Pixels a second.</summary>
    public int SewingMaxSpeed { get; set; } = 100;
    public int SewingMaxPixels { get; set; } = 300;
    public float SewingBigCoilFXPercentage { get; set; } = 1;

    public int StartCoinsCount { get; set; } = 5;

    public Template<ParticleEffect> CoilPairConnectionFX { get; } = PieceEffects.SnappedThread;
}
