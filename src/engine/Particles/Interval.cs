namespace Loomzy.Engine;

/// <summary>A range to draw random values from. Written as a tuple, or as one number for a fixed value.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval((float Min, float Max) range) => new(range.Min, range.Max);

    public static implicit operator Interval(float value) => new(value, value);

    public float Pick() => Rng.Range(Min, Max);
}
