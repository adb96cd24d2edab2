namespace Loomzy.Engine;

/// <summary>A text laid out, shrunk to fit its room and rasterised once; drawing it again costs one image.</summary>
public sealed partial class TextBlock
{
    private const float LineHeight = 1.25f;
    private const float SmallestScale = 0.2f;
    private const float ShrinkStep = 0.95f;
    private const string Ellipsis = "\u2026";

    private readonly TextLines _lines = new();
    private bool _isParsed;
    private bool _isFitted;
    private float _fittedScale;

    public string Text
    {
        get;
        set => ChangeLetters(ref field, value);
    } = "";

    public TextLook Look
    {
        get;
        set => ChangeLetters(ref field, value);
    } = new(48, Color.White);

    /// <summary>Whether colour tags are read; switch it off for anything a player typed.</summary>
    public bool RichText
    {
        get;
        set => ChangeLetters(ref field, value);
    } = true;

    /// <summary>
    /// A text on one line shrinks no smaller than letters of this size; what then does not fit is cut short with an ellipsis.
    /// None shrinks it as far as it must.
    /// </summary>
    public float? SmallestSize
    {
        get;
        set => ChangeShape(ref field, value);
    }

    public bool Wraps
    {
        get;
        set => ChangeShape(ref field, value);
    }

    /// <summary>The text wraps and shrinks to stay within this size.</summary>
    public Vector2 Room
    {
        get;
        set => ChangeShape(ref field, value);
    } = Vector2.PositiveInfinity;

    /// <summary>How lines of unequal length are set: 0 left, 0.5 centred, 1 right.</summary>
    public float LineAlignment
    {
        get;
        set => ChangeShape(ref field, value);
    } = 0.5f;

    public TextBend? Bend
    {
        get;
        set => ChangeShape(ref field, value);
    }

    /// <summary>The size it is drawn at, outline included.</summary>
    public Vector2 Size
    {
        get
        {
            Fit();
            return Extent * _fittedScale;
        }
    }

    /// <summary>Whether the text did not fit even at <see cref="SmallestSize"/>, and ends in an ellipsis where it was cut.</summary>
    public bool IsCutShort
    {
        get
        {
            Fit();
            return field;
        }
        private set;
    }

    /// <summary>The size of the letters as they are drawn, once shrunk to fit.</summary>
    public float FittedLetterSize
    {
        get
        {
            Fit();
            return Look.Size * _fittedScale;
        }
    }

    private Vector2 Extent => new(_lines.Width * Look.Size + 2 * Look.OutlineWidth, _lines.Lines.Count * LineHeight * Look.Size);

    /// <summary>The size the text takes, unshrunk, when it may be so wide.</summary>
    public Vector2 Measure(float maxWidth)
    {
        _isFitted = false;
        Break(maxWidth);
        return Extent;
    }

    /// <summary>How far from the left edge a one-line text has come after so many characters.</summary>
    internal float DistanceAfter(int letterCount)
    {
        Fit();
        var advance = 0f;
        for (var i = 0; i < Math.Min(letterCount, _lines.Letters.Count); i++)
            advance += _lines.Letters[i].Advance;
        return (Look.OutlineWidth + advance * Look.Size) * _fittedScale;
    }

    private void Break(float maxWidth)
    {
        if (!_isParsed)
            TextParser.Parse(Text, Look.Weight, RichText, _lines.Letters);
        _isParsed = true;
        _lines.Break(Wraps ? (maxWidth - 2 * Look.OutlineWidth) / Look.Size : float.PositiveInfinity);
    }

    private void Fit()
    {
        if (_isFitted)
            return;
        _isFitted = true;
        IsCutShort = false;
        // Smaller letters wrap into fewer lines, so a wrapping text tries sizes until one fits; any other fits at the first try.
        for (var scale = 1f; ; scale *= ShrinkStep)
        {
            Break(Room.X / scale);
            var fit = Room / Vector2.Max(Extent, Vector2.One);
            _fittedScale = Math.Clamp(MathF.Min(fit.X, fit.Y), 0, scale);
            // Only a text too wide is cut; one too tall would lose every letter and still not fit.
            if (!Wraps && SmallestSize is { } smallest && _fittedScale * Look.Size < smallest && fit.X < fit.Y)
            {
                CutShort(MathF.Min(1, smallest / Look.Size));
                return;
            }
            if (!Wraps || _fittedScale > scale * ShrinkStep || scale < SmallestScale)
                return;
        }
    }

    /// <summary>Keeps as many letters as fit at that scale with an ellipsis after them, and leaves the text to be read again.</summary>
    private void CutShort(float scale)
    {
        var room = (Room.X / scale - 2 * Look.OutlineWidth) / Look.Size;
        var text = Text.AsSpan();
        var kept = text.Length;
        do
        {
            kept--;
            while (kept > 0 && char.IsLowSurrogate(text[kept]))
                kept--;
            TextParser.Parse(string.Concat(text[..kept].TrimEnd(), Ellipsis), Look.Weight, RichText, _lines.Letters);
            _lines.Break(float.PositiveInfinity);
        }
        while (kept > 0 && _lines.Width > room);
        _fittedScale = MathF.Min(scale, Room.Y / MathF.Max(Extent.Y, 1));
        _isParsed = false;
        IsCutShort = true;
    }

    private void ChangeLetters<T>(ref T field, T value)
    {
        if (ChangeShape(ref field, value))
            _isParsed = false;
    }

    private bool ChangeShape<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        _isFitted = false;
        DropPicture();
        return true;
    }
}
