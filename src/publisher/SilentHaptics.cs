namespace Loomzy.Publisher;

/// <summary>A desktop has nothing to shake: this only remembers what it was last asked to play.</summary>
public sealed class SilentHaptics : IHaptics
{
    private const int Memory = 100;

    private readonly Queue<string> _played = new();

    /// <summary>Oldest first. A preset goes by its name.</summary>
    public IReadOnlyCollection<string> Played => _played;

    public void PlayPreset(FeedbackHapticTypes preset) => Remember(preset.ToString());

    public void PlayConstant(float intensity, float sharpness, float seconds) =>
        Remember($"Constant {intensity} {sharpness} {seconds}");

    public void PlayEmphasis(float intensity, float sharpness) => Remember($"Emphasis {intensity} {sharpness}");

    public void Stop() => Remember("Stop");

    private void Remember(string what)
    {
        if (_played.Count == Memory)
            _played.Dequeue();
        _played.Enqueue(what);
    }
}
