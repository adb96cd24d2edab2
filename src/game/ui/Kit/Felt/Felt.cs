namespace Loomzy.Ui;

/// <summary>
/// The look of a felt patch: a top-lit face with round corners, a darker lip below it and a stitch inside its
/// edge.
/// </summary>
public readonly record struct Felt(Color Top, Color Bottom)
{
    /// <summary>Cream, for what carries ink text on a coloured ground.</summary>
    public static readonly Felt Card = Of(Palette.Cream) with
    {
        Top = Palette.Cream.Lighten(0.5f),
        Bottom = Palette.Cream,
        LipColor = Palette.Twine.Shade(0.15f),
        Stitch = Palette.Twine,
    };

    /// <summary>Never more than half the patch, so a large radius makes a pill.</summary>
    public float Radius { get; init; }

    /// <summary>How far the lip hangs below the patch's own rectangle. A patch with a lip also casts a shadow.</summary>
    public float Lip { get; init; }

    public Color LipColor { get; init; }

    /// <summary>The thread's colour; clear for no stitch.</summary>
    public Color Stitch { get; init; }

    /// <summary>From the rim's inner edge to the stitch.</summary>
    public float StitchInset { get; init; }

    /// <summary>The width of a border round the face.</summary>
    public float Rim { get; init; }

    public Color RimColor { get; init; }

    /// <summary>Shows the cloth's weave, which keeps a large face from looking flat.</summary>
    public bool IsWoven { get; init; }

    public static Felt Of(Color color) => new(color.Lighten(0.25f), color.Shade(0.05f))
    {
        Radius = 46,
        Lip = 14,
        LipColor = color.Shade(0.4f),
        Stitch = color.Lighten(0.6f),
        StitchInset = 14,
    };

    /// <summary>One colour with no lip and no stitch.</summary>
    public static Felt Flat(Color color) => new(color, color) { Radius = 36 };
}
