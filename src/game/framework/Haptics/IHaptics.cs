namespace Loomzy.Framework;

/// <summary>The device's vibration motor. Intensity and sharpness run from 0 to 1.</summary>
public interface IHaptics
{
    void PlayPreset(FeedbackHapticTypes preset);

    void PlayConstant(float intensity, float sharpness, float seconds);

    void PlayEmphasis(float intensity, float sharpness);

    void Stop();
}
