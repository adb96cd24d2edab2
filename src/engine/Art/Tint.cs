namespace Loomzy.Engine;

/// <summary>How a picture's colours are changed as it is drawn: greyed, multiplied, then covered by the flash's alpha.</summary>
internal readonly record struct Tint(Color Color, bool Grey = false, Color Flash = default)
{
    private const int MostFilters = 1024;

    // A little lighter than true grey, and leaning to violet like every other shade of the game.
    private static readonly Vector3 GreyWeights = new(0.24f, 0.46f, 0.1f);
    private static readonly Vector3 GreyLift = new(0.16f, 0.13f, 0.21f);
    private static readonly Dictionary<(uint Color, bool Grey, uint Flash), SKColorFilter> Filters = [];

    public bool IsInvisible => Color.A <= 0;

    /// <summary>Whether all it does besides fading is greying, which can be done once, in the pixels, instead of at each draw.</summary>
    public bool IsOnlyGrey => Grey && Color is { R: >= 1, G: >= 1, B: >= 1 } && Flash.A <= 0;

    /// <summary>The filter that greys a picture of white tint.</summary>
    public static SKColorFilter Greying => new Tint(Color.White, Grey: true).Filter();

    public void ApplyTo(SKPaint paint)
    {
        paint.Color = Color.White.WithAlpha(Color.A);
        paint.ColorFilter = Color is { R: >= 1, G: >= 1, B: >= 1 } && !Grey && Flash.A <= 0 ? null : Filter();
    }

    private SKColorFilter Filter()
    {
        var key = ((uint)(SKColor)Color.WithAlpha(1), Grey, (uint)(SKColor)Flash);
        if (Filters.TryGetValue(key, out var filter))
            return filter;
        if (Filters.Count == MostFilters)
        {
            foreach (var old in Filters.Values)
                old.Dispose();
            Filters.Clear();
        }
        return Filters[key] = SKColorFilter.CreateColorMatrix([.. Row(0), .. Row(1), .. Row(2), 0, 0, 0, 1, 0]);
    }

    private float[] Row(int channel)
    {
        var gain = new Vector3(Color.R, Color.G, Color.B)[channel] * (1 - Flash.A);
        var weights = (Grey ? GreyWeights : Vector3.Zero.WithElement(channel, 1)) * gain;
        var offset = (Grey ? GreyLift[channel] * gain : 0) + new Vector3(Flash.R, Flash.G, Flash.B)[channel] * Flash.A;
        return [weights.X, weights.Y, weights.Z, 0, offset];
    }
}
