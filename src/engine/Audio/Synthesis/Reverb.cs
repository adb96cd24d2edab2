namespace Loomzy.Engine;

/// <summary>A small, soft room: damped feedback delays of unrelated lengths.</summary>
internal static class Reverb
{
    /// <summary>After this long the echoes are too faint to hear being cut off.</summary>
    public const float TailSeconds = 1.2f;

    private const float Feedback = 0.76f;
    private const float Damping = 0.35f;

    private static readonly int[] DelaySamples = [1153, 1327, 1489, 1613, 1787, 1949];

    public static void Apply(float[] samples, float amount)
    {
        var dry = (float[])samples.Clone();
        foreach (var delay in DelaySamples)
        {
            var line = new float[delay];
            var damped = 0f;
            for (var i = 0; i < samples.Length; i++)
            {
                var echo = line[i % delay];
                damped = float.Lerp(echo, damped, Damping);
                line[i % delay] = dry[i] + damped * Feedback;
                samples[i] += echo * amount / DelaySamples.Length;
            }
        }
    }
}
