namespace Loomzy.Puzzle;

/// <summary>What the player hears and feels at the moments of a level that have no event of their own.</summary>
internal static class LevelFeedback
{
    private static AudioConfig Audio => Configs.Get<AudioConfig>();

    public static void Tap()
    {
        Play(Audio.CoilsTapSound);
        Vibrate(FeedbackHapticTypes.LightImpact);
    }

    public static void Merge()
    {
        Play(Audio.CoilsMergeSound);
        Vibrate(FeedbackHapticTypes.MediumImpact);
    }

    public static void Victory() => Play(Audio.VictorySound);

    public static void Defeat() => Play(Audio.DefeatSound);

    private static void Play(AudioServiceData sound) => Services.Get<AudioService>().PlayFX(sound);

    private static void Vibrate(FeedbackHapticTypes type) => Services.Get<FeedbackService>().Haptic(type);
}
