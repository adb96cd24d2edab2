namespace Loomzy.Puzzle;

/// <summary>The measures of the wooden frame's art.</summary>
internal static class PictureFrame
{
    /// <summary>From the outer edge to the stitches.</summary>
    public const float Border = 33;

    /// <summary>The frame's side and shadow, which show below it.</summary>
    public const float Lip = 22;

    /// <summary>How much larger the frame is than its picture.</summary>
    public static readonly Vector2 Margins = new(2 * Border, 2 * Border + Lip);
}
