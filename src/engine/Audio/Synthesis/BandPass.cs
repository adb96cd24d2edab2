namespace Loomzy.Engine;

/// <summary>
/// A band-pass that may be retuned at every sample: state-variable sections in a row, each of which adds 6 dB an octave to both
/// slopes. The centre passes at full level.
/// </summary>
internal sealed class BandPass(int sections, float damping)
{
    private readonly float[] _band = new float[sections];
    private readonly float[] _low = new float[sections];

    public float Next(float input, float centre)
    {
        var tuning = MathF.Tan(MathF.PI * centre / Mixer.SampleRate);
        var feedback = 1 / (1 + tuning * (tuning + damping));
        var (step, lowStep) = (tuning * feedback, tuning * tuning * feedback);
        for (var i = 0; i < sections; i++)
        {
            var rest = input - _low[i];
            var band = feedback * _band[i] + step * rest;
            var low = _low[i] + step * _band[i] + lowStep * rest;
            (_band[i], _low[i]) = (2 * band - _band[i], 2 * low - _low[i]);
            input = band * damping;
        }
        return input;
    }
}
