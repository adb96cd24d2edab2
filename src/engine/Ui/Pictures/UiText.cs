namespace Loomzy.Engine;

/// <summary>A text. It takes the size it needs, and shrinks to fit a size that it is given.</summary>
public sealed class UiText : UiNode
{
    public event Action? TextChanged;

    public string Text
    {
        get => Block.Text;
        set
        {
            if (value == Block.Text)
                return;
            Block.Text = value;
            InvalidateLayout();
            TextChanged?.Invoke();
        }
    }

    public TextLook Look
    {
        get => Block.Look;
        set
        {
            Block.Look = value;
            InvalidateLayout();
        }
    }

    /// <summary>The colour of the letters. Changing it draws the text anew: fade with <see cref="UiNode.Alpha"/>.</summary>
    public Color Color
    {
        get => Look.Color;
        set => Block.Look = Look with { Color = value };
    }

    /// <summary>Where the text sits in its rectangle.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <inheritdoc cref="TextBlock.SmallestSize"/>
    public float? SmallestSize
    {
        get => Block.SmallestSize;
        set => Block.SmallestSize = value;
    }

    public bool Wraps
    {
        get => Block.Wraps;
        set
        {
            Block.Wraps = value;
            InvalidateLayout();
        }
    }

    /// <inheritdoc cref="TextBlock.RichText"/>
    public bool RichText
    {
        get => Block.RichText;
        set
        {
            Block.RichText = value;
            InvalidateLayout();
        }
    }

    public TextBend? Bend
    {
        get => Block.Bend;
        set => Block.Bend = value;
    }

    /// <summary>The part of <see cref="UiNode.LocalBounds"/> that the text covers.</summary>
    public Box TextBounds
    {
        get
        {
            var room = LocalBounds.Shrink(Padding);
            Block.Room = room.Size;
            Block.LineAlignment = Alignment.X;
            var corner = room.Min + (room.Size - Block.Size) * Alignment;
            return new Box(corner, corner + Block.Size);
        }
    }

    /// <inheritdoc cref="TextBlock.IsCutShort"/>
    public bool IsCutShort
    {
        get
        {
            _ = TextBounds;
            return Block.IsCutShort;
        }
    }

    /// <summary>The size of the letters once shrunk to fit, before any scale of the node.</summary>
    public float LetterSize
    {
        get
        {
            _ = TextBounds;
            return Block.FittedLetterSize;
        }
    }

    internal TextBlock Block { get; } = new();

    protected override float MeasureWidth() => Block.Measure(float.PositiveInfinity).X + Padding.Total.X;

    protected override float MeasureHeight(float width) => Block.Measure(width - Padding.Total.X).Y + Padding.Total.Y;

    protected override void Paint(SKCanvas canvas, SKRect bounds, float alpha)
    {
        var centre = TextBounds.Center - LocalBounds.At(Anchor.TopLeft);
        Block.Paint(canvas, new SKPoint(centre.X, -centre.Y), alpha);
    }
}
