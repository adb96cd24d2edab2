namespace Loomzy.Engine.Tests;

/// <summary>A sound's power spectrum in short overlapping frames, and what a listener makes of it.</summary>
internal sealed class Spectrum
{
    public const int FrameLength = 1024;
    private const float LowestTone = 100;
    private const float HighestTone = 8000;

    private static readonly double[] Octaves = [.. Enumerable.Range(0, FrameLength / 2).Select(bin => Math.Log2(Frequency(bin)))];
    private static readonly double[] Cosines = [.. Enumerable.Range(0, FrameLength / 2).Select(k => Math.Cos(Math.Tau * k / FrameLength))];
    private static readonly double[] Sines = [.. Enumerable.Range(0, FrameLength / 2).Select(k => -Math.Sin(Math.Tau * k / FrameLength))];
    private static readonly double[] Window = [.. Enumerable.Range(0, FrameLength).Select(i => 0.5 - 0.5 * Math.Cos(Math.Tau * i / FrameLength))];

    private readonly float[][] _frames;
    private readonly double[] _energy;
    private readonly int _hop;

    /// <param name="hop">How far one frame starts from the last: by default they overlap, to follow quick changes.</param>
    public Spectrum(float[] samples, int hop = FrameLength / 4)
    {
        _hop = hop;
        _frames = [.. Enumerable.Range(0, samples.Length / hop + 1).Select(frame => Power(samples, frame * hop - FrameLength / 2))];
        _energy = [.. _frames.Select(frame => Sum(frame))];
    }

    public double ShareAbove(float hertz)
    {
        var lowest = (int)MathF.Ceiling(hertz * FrameLength / Mixer.SampleRate);
        return _frames.Sum(frame => Sum(frame.AsSpan(lowest))) / _energy.Sum();
    }

    public Character Character()
    {
        var cumulative = 0d;
        var shares = _energy.Select(energy => (cumulative += energy) / _energy.Sum()).ToArray();
        var (start, end) = (Array.FindIndex(shares, share => share >= 0.05), Array.FindIndex(shares, share => share >= 0.95));
        var firstThird = Array.FindIndex(shares, share => share >= 1 / 3d);
        var lastThird = Array.FindIndex(shares, share => share >= 2 / 3d);
        var loudest = Array.IndexOf(_energy, _energy.Max());
        return new Character(
            Brightness: Centroid(0, _frames.Length),
            Contour: Centroid(lastThird + 1, _frames.Length) - Centroid(0, firstThird + 1),
            Length: Math.Log2((end - start + 1) * _hop / (double)Mixer.SampleRate),
            Flatness: Flatness(),
            Rise: Math.Clamp((loudest - start) / (double)(end - start + 1), 0, 1));
    }

    private static float Frequency(int bin) => bin * (float)Mixer.SampleRate / FrameLength;

    private static double Sum(ReadOnlySpan<float> powers)
    {
        var sum = 0d;
        foreach (var power in powers)
            sum += power;
        return sum;
    }

    // In octaves above 1 Hz.
    private double Centroid(int from, int to)
    {
        var (weight, sum) = (0d, 0d);
        foreach (var frame in _frames[from..Math.Max(from, to)])
        {
            for (var bin = 1; bin < frame.Length; bin++)
                (weight, sum) = (weight + frame[bin], sum + frame[bin] * Octaves[bin]);
        }
        return weight > 0 ? sum / weight : 0;
    }

    // Of the whole sound's spectrum across the band where tones are heard.
    private double Flatness()
    {
        var band = Enumerable.Range(0, FrameLength / 2).Where(bin => Frequency(bin) is > LowestTone and < HighestTone)
            .Select(bin => _frames.Sum(frame => (double)frame[bin]) + double.Epsilon).ToArray();
        return Math.Log10(Math.Exp(band.Average(Math.Log)) / band.Average());
    }

    private static float[] Power(float[] samples, int start)
    {
        var (real, imaginary) = (new double[FrameLength], new double[FrameLength]);
        for (var i = Math.Max(0, -start); i < FrameLength && start + i < samples.Length; i++)
            real[i] = samples[start + i] * Window[i];
        Transform(real, imaginary);
        var power = new float[FrameLength / 2];
        for (var bin = 0; bin < power.Length; bin++)
            power[bin] = (float)(real[bin] * real[bin] + imaginary[bin] * imaginary[bin]);
        return power;
    }

    // An in-place radix-2 fast Fourier transform.
    private static void Transform(double[] real, double[] imaginary)
    {
        for (int i = 1, j = 0; i < FrameLength; i++)
        {
            var bit = FrameLength >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
                (real[i], real[j], imaginary[i], imaginary[j]) = (real[j], real[i], imaginary[j], imaginary[i]);
        }
        for (var length = 2; length <= FrameLength; length <<= 1)
        {
            var (half, stride) = (length / 2, FrameLength / length);
            for (var block = 0; block < FrameLength; block += length)
            {
                for (var k = 0; k < half; k++)
                {
                    var (even, odd, turn) = (block + k, block + k + half, k * stride);
                    var oddReal = real[odd] * Cosines[turn] - imaginary[odd] * Sines[turn];
                    var oddImaginary = real[odd] * Sines[turn] + imaginary[odd] * Cosines[turn];
                    (real[odd], imaginary[odd]) = (real[even] - oddReal, imaginary[even] - oddImaginary);
                    (real[even], imaginary[even]) = (real[even] + oddReal, imaginary[even] + oddImaginary);
                }
            }
        }
    }
}

/// <param name="Brightness">The spectral centroid, in octaves.</param>
/// <param name="Contour">How far the centroid moves from the first third of the energy to the last, in octaves.</param>
/// <param name="Length">How long the middle nine tenths of the energy take, in doublings of a second.</param>
/// <param name="Flatness">Near 0 for noise and far below for clear tones: the spectral flatness, as a power of ten.</param>
/// <param name="Rise">Where the loudest moment falls in that time: 0 at its start, 1 at its end.</param>
internal sealed record Character(double Brightness, double Contour, double Length, double Flatness, double Rise)
{
    // The least difference in each that a listener notices at once.
    private static readonly Character Noticeable = new(Brightness: 0.5, Contour: 0.6, Length: 1, Flatness: 1, Rise: 0.35);

    /// <summary>How many noticeable differences apart the two sounds are, in the way in which they differ most.</summary>
    public double StepsFrom(Character other) => new[]
    {
        (Brightness - other.Brightness) / Noticeable.Brightness,
        (Contour - other.Contour) / Noticeable.Contour,
        (Length - other.Length) / Noticeable.Length,
        (Flatness - other.Flatness) / Noticeable.Flatness,
        (Rise - other.Rise) / Noticeable.Rise,
    }.Max(Math.Abs);
}
