/*
 * Runs FeedbackService alone in the engine and reads from the device's SilentHaptics which presets
 * got through, first under the saved switch, then under the time limit on repeated impacts.
 */
using Loomzy.Publisher;
using static Loomzy.Framework.FeedbackHapticTypes;

namespace Loomzy.Game.Tests;

public sealed class HapticsTests
{
    private static IEnumerable<string> Played => ((SilentHaptics)LoomzyApp.Options.Haptics).Played;

    [Fact]
    public void Presets_obey_the_saved_switch()
    {
        using var device = new Device();
        device.GiveSave(save => save.HapticEnabled = false).Run(engine =>
        {
            var feedback = engine.StartAlone(new FeedbackService());
            // Dropped, since the save has haptics off; None is dropped even after the switch is
            // turned on, so Soft alone is recorded.
            feedback.Haptic(Success);
            feedback.Enabled = true;
            feedback.Haptic(None);
            feedback.Haptic(Soft);
            Assert.Equal(["Soft"], Played);
        });
    }

    /// <summary>
    /// A second light impact is dropped after 0.05 s and played after 0.15 s, while a heavy one is
    /// still dropped after 0.2 s. Selection does not play at all through HapticLimited.
    /// </summary>
    [Theory]
    [InlineData(LightImpact, 0.05f, 1)]
    [InlineData(LightImpact, 0.15f, 2)]
    [InlineData(HeavyImpact, 0.2f, 1)]
    [InlineData(Selection, 1, 0)]
    public void Only_impacts_are_limited_each_at_its_own_rate(
        FeedbackHapticTypes kind, float apart, int plays) => Device.RunOnce(engine =>
    {
        var feedback = engine.StartAlone(new FeedbackService());
        feedback.HapticLimited(kind);
        engine.RunFor(apart);
        feedback.HapticLimited(kind);
        Assert.Equal(plays, Played.Count());
    });
}
