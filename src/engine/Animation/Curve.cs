using Newtonsoft.Json;

namespace Loomzy.Engine;

/// <summary>
/// A value over time, through keys. It is smooth, comes to rest at its ends and at every turning point, and so never
/// overshoots a key unless a slope is given. Outside its keys it holds the end values.
/// </summary>
[JsonConverter(typeof(CurveConverter))]
public sealed class Curve
{
    private readonly Key[] _keys;
    private readonly float[] _slopes;
    private readonly bool _isStraight;

    public Curve(params ReadOnlySpan<Key> keys) : this(keys, isStraight: false)
    {
    }

    private Curve(ReadOnlySpan<Key> keys, bool isStraight)
    {
        if (keys.IsEmpty)
            throw new ArgumentException("A curve needs at least one key.");
        _keys = keys.ToArray();
        _isStraight = isStraight;
        for (var i = 1; i < keys.Length; i++)
        {
            if (keys[i].Time <= keys[i - 1].Time)
                throw new ArgumentException("The times of a curve's keys must rise.");
        }
        _slopes = [.. _keys.Select((key, index) => key.Slope ?? SmoothSlope(index))];
    }

    public static Curve Linear { get; } = new((0, 0, 1), (1, 1, 1));

    public static Curve EaseIn { get; } = new((0, 0), (1, 1, 2));

    public static Curve EaseOut { get; } = new((0, 0, 2), (1, 1));

    public static Curve EaseInOut { get; } = new((0, 0), (1, 1));

    public IReadOnlyList<Key> Keys => _keys;

    /// <summary>The time of the last key.</summary>
    public float Duration => _keys[^1].Time;

    internal bool IsStraight => _isStraight;

    /// <summary>Joins the keys with straight lines.</summary>
    public static Curve Straight(params ReadOnlySpan<Key> keys) => new(keys, isStraight: true);

    public float Evaluate(float time)
    {
        if (time >= Duration)
            return _keys[^1].Value;
        if (time <= _keys[0].Time || float.IsNaN(time))
            return _keys[0].Value;
        var next = 1;
        while (_keys[next].Time < time)
            next++;
        var (from, to) = (_keys[next - 1], _keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (_isStraight)
            return float.Lerp(from.Value, to.Value, t);
        var rise = to.Value - from.Value;
        var bend = (1 - t) * (_slopes[next - 1] * span - rise) - t * (_slopes[next] * span - rise);
        return from.Value + t * (rise + (1 - t) * bend);
    }

    // The harmonic mean of the two neighbouring chords is never steep enough to leave the range of the keys.
    private float SmoothSlope(int index)
    {
        if (index == 0 || index == _keys.Length - 1)
            return 0;
        var (before, after) = (Chord(index - 1), Chord(index));
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    private float Chord(int index) => (_keys[index + 1].Value - _keys[index].Value) / (_keys[index + 1].Time - _keys[index].Time);

    /// <summary>Written as a tuple: <c>(time, value)</c> or <c>(time, value, slope)</c>.</summary>
    public readonly record struct Key(float Time, float Value, float? Slope = null)
    {
        public static implicit operator Key((float Time, float Value) key) => new(key.Time, key.Value);

        public static implicit operator Key((float Time, float Value, float Slope) key) => new(key.Time, key.Value, key.Slope);
    }
}
