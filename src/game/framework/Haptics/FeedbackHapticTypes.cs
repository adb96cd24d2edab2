/*
 * Names the haptic presets; a HapticData that sets no type gets LightImpact, not None.
 */
namespace Loomzy.Framework;

public enum FeedbackHapticTypes
{
    LightImpact = 0,
    MediumImpact = 1,
    HeavyImpact = 2,
    Selection = 3,
    Success = 4,
    Warning = 5,
    Failure = 6,
    None = 7,
    Soft = 8,
}
