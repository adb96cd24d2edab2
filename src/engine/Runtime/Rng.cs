namespace Loomzy.Engine;

/// <summary>The one random source, supplied by the host. For the main thread only.</summary>
public static class Rng
{
    public static Random Source => App.Host.Random;

    /// <summary>Bytes that nobody may guess, for credentials; never from <see cref="Source"/>, which is seeded for play.</summary>
    public static void FillSecret(Span<byte> bytes) => App.Host.FillSecret(bytes);

    /// <summary>From 0 to 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>From <paramref name="min"/> up to but excluding <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) => max >= min ? Source.Next(min, max) : Source.Next(max + 1, min + 1);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }
}
