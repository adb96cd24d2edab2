namespace Loomzy.Framework;

public static partial class ExtensionMethods
{
    /// <summary>Carries a value from one range to another. Not clamped.</summary>
    public static float Map(this float x, float inMin, float inMax, float outMin, float outMax) =>
        (x - inMin) * (outMax - outMin) / (inMax - inMin) + outMin;

    public static float MapClamped(this float x, float inMin, float inMax, float outMin, float outMax) =>
        x.Map(inMin, inMax, outMin, outMax).Clamp(outMin.Min(outMax), outMin.Max(outMax));

    /// <summary>From 0..1 into a range. Not clamped.</summary>
    public static float Map01In(this float x, float outMin, float outMax) => (outMax - outMin) * x + outMin;

    /// <summary>From a range into 0..1. Not clamped.</summary>
    public static float Map01Out(this float x, float inMin, float inMax) => (x - inMin) / (inMax - inMin);

    public static float Clamp01(this float value) => Maths.Clamp01(value);

    public static float Clamp(this float value, float min, float max) => value < min ? min : value.Min(max);

    public static float Min(this float a, float b) => MathF.Min(a, b);

    public static float Max(this float a, float b) => MathF.Max(a, b);

    public static int Min(this int a, int b) => Math.Min(a, b);

    public static int Max(this int a, int b) => Math.Max(a, b);

    public static float Abs(this float value) => MathF.Abs(value);

    /// <summary>Zero counts as positive.</summary>
    public static float Sign(this float value) => value >= 0 ? 1 : -1;

    public static float Revert01(this float value) => 1 - value;

    public static float Average(this float first, params float[] others) => (first + others.Sum()) / (others.Length + 1);

    /// <summary>Of no values, not a number.</summary>
    public static float Average(this IReadOnlyList<float> values) => values.Sum() / values.Count;

    /// <inheritdoc cref="Maths.RoundToInt"/>
    public static int RoundToInt(this float value) => Maths.RoundToInt(value);

    public static int FloorToInt(this float value) => (int)MathF.Floor(value);

    public static int RoundToLargestInt(this float value) => (int)MathF.Ceiling(value);

    /// <summary>The nearest multiple of the step.</summary>
    public static float RountToNum(this float value, float step) => step * (value / step).RoundToInt();

    /// <summary>A random value from x to y.</summary>
    public static float RandomMinMax(this Vector2 range) => Rng.Range(range.X, range.Y);

    /// <summary>The index of the highest set bit; -1 for an empty mask.</summary>
    public static int ToLayer(this int mask) => mask == 0 ? -1 : BitOperations.Log2((uint)mask);

    /// <summary>Puts larger values first.</summary>
    public static class SortToLarge
    {
        public static IComparer<float> Comparer { get; } = Comparer<float>.Create((a, b) => b.CompareTo(a));
    }

    /// <summary>Puts smaller values first.</summary>
    public static class SortToSmall
    {
        public static IComparer<float> Comparer => Comparer<float>.Default;
    }
}
