namespace Loomzy.Engine;

/// <summary>A colour over time or along a line, through stops in rising order. Outside them it holds the end colours.</summary>
public sealed class Gradient
{
    private readonly List<Stop> _stops = [];

    public Gradient(params ReadOnlySpan<Stop> stops) => SetStops(stops);

    /// <summary>No blending: each stop's colour reaches back to the stop before it.</summary>
    public bool Stepped { get; init; }

    public void SetStops(params ReadOnlySpan<Stop> stops)
    {
        _stops.Clear();
        _stops.AddRange(stops);
    }

    /// <summary>White when there are no stops.</summary>
    public Color Evaluate(float time)
    {
        for (var i = 0; i < _stops.Count; i++)
        {
            var to = _stops[i];
            if (time > to.Time)
                continue;
            if (Stepped || i == 0)
                return to.Color;
            var from = _stops[i - 1];
            return Color.Lerp(from.Color, to.Color, Maths.InverseLerp(from.Time, to.Time, time));
        }
        return _stops.Count > 0 ? _stops[^1].Color : Color.White;
    }

    /// <summary>Written as a tuple: <c>(time, colour)</c>.</summary>
    public readonly record struct Stop(float Time, Color Color)
    {
        public static implicit operator Stop((float Time, Color Color) stop) => new(stop.Time, stop.Color);
    }
}
