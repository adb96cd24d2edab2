/*
 * Checks how the remote difficulty settings and the player's defeats combine into one simplifier.
 * Each case puts two JSON fragments into the remote config before play starts, then asks for level
 * 12 at a stage index.
 */
namespace Loomzy.Game.Tests;

public class DifficultyTests
{
    private const string Off = """{ "Enabled": false }""";
    private const string ByStage = """{ "Enabled": true, "ApplyToStages": true, "Stages": [0.2, 0.4], "Overrides": null }""";
    /// <summary>
    /// The override counts stages from 1 and the lookup from 0, so stage 2 answers index 1 and
    /// index 0 finds nothing.
    /// </summary>
    private const string Overridden =
        """{ "Enabled": true, "ApplyToStages": false, "Overrides": [{ "Level": 12, "Stage": 2, "Simplifier": 0.9 }] }""";

    // A new player has lost nothing, so the ramp's start is moved below zero to put them two steps up it.
    private const string TwoStepsUp = """{ "Enabled": true, "Items": [{ "StartLoseRate": -2 }] }""";
    private const string NotYet = """{ "Enabled": true, "Items": [{ "StartLoseRate": 1 }] }""";

    /// <summary>
    /// An index past the list takes its last value, so 5 gives 0.4. Two steps up add 0.2 to a
    /// stage's 0.2, and lift the override's 0.9 only as far as 1.
    /// </summary>
    [Theory]
    [InlineData(Off, Off, 0, null)]
    [InlineData(ByStage, Off, 0, 0.2f)]
    [InlineData(ByStage, NotYet, 5, 0.4f)]
    [InlineData(Overridden, Off, 1, 0.9f)]
    [InlineData(Overridden, Off, 0, null)]
    [InlineData(Off, TwoStepsUp, 0, 0.7f)]
    [InlineData(ByStage, TwoStepsUp, 0, 0.4f)]
    [InlineData(Overridden, TwoStepsUp, 1, 1f)]
    public void The_simplifier_comes_from_stage_override_and_defeats(
        string difficulty, string adaptive, int stageIndex, float? expected)
    {
        using var device = new Device();
        device.GiveRemoteConfig($$"""{ "Difficulty": {{difficulty}}, "AdaptiveDifficulty": {{adaptive}} }""");
        device.Play(_ =>
        {
            Assert.Equal(expected is not null, DifficultyUtils.TryGetDifficulty(12, stageIndex, out var simplifier));
            Assert.Equal(expected ?? 0, simplifier, 0.001f);
        });
    }
}
