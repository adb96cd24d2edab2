namespace Loomzy.Puzzle;

/// <summary>
/// A location as its file describes it. Coordinates are those of the location's canvas, the size of the screen in art units,
/// x to the right and y down from the top left corner, as in the art files.
/// </summary>
public sealed class LocationFile
{
    /// <summary>The canvas every location is drawn on.</summary>
    public static readonly Vector2 CanvasSize = new(1080, 1920);

    /// <summary>The art behind the parts, never greyed.</summary>
    public required string Background { get; init; }

    /// <summary>The table of the levels played while this location is built.</summary>
    public required SchemeColors ColorScheme { get; init; }

    public required SchemeColors NewColorScheme { get; init; }

    /// <summary>In build order.</summary>
    public required PartFile[] Parts { get; init; }

    public sealed class SchemeColors
    {
        public required Color Background { get; init; }

        public required Color Wall { get; init; }

        public required Color Floor { get; init; }
    }

    public sealed class PartFile
    {
        public required string Name { get; init; }

        /// <summary>Its art, cut from the canvas by a view box equal to <see cref="Box"/>.</summary>
        public required string Art { get; init; }

        /// <summary>The part's share of the location's price; the last part takes what the others leave.</summary>
        public required int Percentage { get; init; }

        /// <summary>Left, top, width and height on the canvas.</summary>
        public required float[] Box { get; init; }

        /// <summary>The colour rises up the part as it is built.</summary>
        public bool Paint { get; init; }

        /// <summary>The part grows from its foot as it is built.</summary>
        public ScaleFile? Scale { get; init; }

        /// <summary>A bubble over the part that tells how many threads it still needs.</summary>
        public BubbleFile? Bubble { get; init; }
    }

    public sealed class ScaleFile
    {
        public required float Min { get; init; }

        public float Max { get; init; } = 1;
    }

    public sealed class BubbleFile
    {
        /// <summary>Where the bubble's tail is.</summary>
        public BuildBubble.PinPosition Pin { get; init; }

        /// <summary>From the middle of the part's top edge, in canvas units.</summary>
        public float[] Offset { get; init; } = [0, 0];
    }
}
