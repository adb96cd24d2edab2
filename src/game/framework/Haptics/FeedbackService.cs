/*
 * Sends vibrations to the device's motor, either as presets or as patterns given by intensity and
 * sharpness. Init must run first, since Enabled is false until the saved setting is read and
 * presets stay silent.
 */
namespace Loomzy.Framework;

public sealed class FeedbackService : IService
{
    /// <summary>
    /// Only the kinds listed here can pass HapticLimited; another kind is dropped there, though
    /// Haptic still plays it.
    /// </summary>
    private readonly Dictionary<FeedbackHapticTypes, LimitInfo> _limitInfo = new()
    {
        [FeedbackHapticTypes.LightImpact] = new(delay: 0.1f),
        [FeedbackHapticTypes.MediumImpact] = new(delay: 0.3f),
        [FeedbackHapticTypes.HeavyImpact] = new(delay: 0.3f),
    };

    public bool IsInit { get; private set; }

    /// <summary>The player's switch. It silences the presets; the hand-made patterns ignore it.</summary>
    public bool Enabled { get; set; }

    private static IHaptics Motor => LoomzyApp.Options.Haptics;

    public void Init()
    {
        Enabled = Storages.Get<GameStorage>().Data.HapticEnabled;
        IsInit = true;
    }

    public void Haptic(FeedbackHapticTypes kind)
    {
        // IsDefined keeps out numbers that match no member, such as 42 cast to the enum.
        if (Enabled && kind != FeedbackHapticTypes.None && Enum.IsDefined(kind))
            Motor.PlayPreset(kind);
    }

    /// <summary>Plays one of the three impacts, unless that same impact was asked for a moment ago.</summary>
    public void HapticLimited(FeedbackHapticTypes kind)
    {
        // After an impact at 10.0 s with a delay of 0.3, calls up to 10.3 s are refused, and a
        // refusal does not extend the wait.
        if (!_limitInfo.TryGetValue(kind, out var limit) || Time.Now <= limit.LastActivationTime + limit.Delay)
            return;
        Haptic(kind);
        limit.LastActivationTime = Time.Now;
    }

    public void Haptic(float intensity, float sharpness) => Motor.PlayEmphasis(intensity, sharpness);

    public void StartContinuousHaptic(float intensity, float sharpness, float duration)
    {
        Motor.Stop();
        Motor.PlayConstant(intensity, sharpness, duration);
    }

    public void StopContinuousHaptic() => Motor.Stop();

    private sealed class LimitInfo(float delay)
    {
        public float Delay { get; } = delay;

        /// <summary>
        /// Negative infinity plus the delay is still below the current time, so the first request
        /// passes.
        /// </summary>
        public float LastActivationTime { get; set; } = float.NegativeInfinity;
    }
}
