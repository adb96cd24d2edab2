/*
 * Describes one sound and picks the clip to play. GetClip answers null without clips; otherwise it
 * may move _lastClip, so merely asking can change the next choice.
 */
namespace Loomzy.Framework;

/// <summary>A sound as configs and listeners name it: its variants, and how one of them is chosen.</summary>
public sealed class AudioServiceData
{
    public bool enabled = true;
    public float volume = 1;
    public AudioClip[]? clips;
    public PlaybackMethod Playback;

    /// <summary>
    /// Under OneAfterAnother this is the next index to play; under DontRepeatLastClip it is the one
    /// chosen last.
    /// </summary>
    private int _lastClip;

    public enum PlaybackMethod
    {
        Default = 0,
        OneAfterAnother = 1,
        DontRepeatLastClip = 2,
    }

    public AudioClip? GetClip() => clips is { Length: > 0 } ? clips[NextIndex(clips.Length)] : null;

    private int NextIndex(int count)
    {
        var last = _lastClip;
        switch (Playback)
        {
            // Three clips come out as 0, 1, 2, 0.
            case PlaybackMethod.OneAfterAnother:
                _lastClip = (last + 1) % count;
                return last;
            case PlaybackMethod.DontRepeatLastClip:
                // Draws until the index differs; a single clip skips the loop, which could
                // otherwise never end.
                while (count > 1 && _lastClip == last)
                    _lastClip = Rng.Range(0, count);
                return _lastClip;
            default:
                return Rng.Range(0, count);
        }
    }
}
