namespace Loomzy.Puzzle;

/// <summary>The sounds of pieces whose moments raise no game event that a sound could be bound to.</summary>
internal static class PieceSounds
{
    private static readonly Dictionary<AudioServiceData, long> LastFrames = [];

    public static AudioServiceData Parcel { get; } = Of("parcel");

    public static AudioServiceData Snap { get; } = Of("snap");

    public static AudioServiceData Bump { get; } = Of("bump");

    /// <summary>Plays a sound at most once a frame, so that a whole group setting it off at once is not louder.</summary>
    public static void Play(AudioServiceData sound)
    {
        if (LastFrames.TryGetValue(sound, out var frame) && frame == Time.FrameCount)
            return;

        LastFrames[sound] = Time.FrameCount;
        Services.Get<AudioService>().PlayFX(sound);
    }

    private static AudioServiceData Of(string clip) => new() { clips = [SoundLibrary.Clips[clip]] };
}
