/*
 * Works out a stage's simplifier from the remote config. An adaptive value, driven by the lose
 * rate, wins over an authored one but starts from it where there is one. The authored value is an
 * override for the exact stage or, failing that, the entry in the general list of stages.
 */
using System.Diagnostics.CodeAnalysis;

namespace Loomzy.Puzzle;

/// <summary>Eases randomly dealt stages. The simplifier is the chance that a coil draws more of its colour beside it.</summary>
public static class DifficultyUtils
{
    /// <summary>
    /// Negative, so that HasAdaptiveDifficulty falls back to the item's own start; an authored 0
    /// still counts as a start.
    /// </summary>
    private const float NoSimplifier = -1;

    private static RemoteConfigData Remote => Services.Get<RemoteService>().Data;

    public static bool TryGetDifficulty(int level, int stageIndex, out float difficulty)
    {
        var authored = GetAuthoredSimplifier(level, stageIndex);
        if (HasAdaptiveDifficulty(level, authored ?? NoSimplifier, out difficulty))
            return true;

        difficulty = authored ?? 0;
        return authored is not null;
    }

    public static bool HasDifficultyOverride(int level, int stageIndex, out float simplifier)
    {
        // The config counts stages from 1: index 0 matches an entry for stage 1.
        var match = Remote.Difficulty.Overrides?.FirstOrDefault(entry => entry.Level == level && entry.Stage == stageIndex + 1);
        simplifier = match?.Simplifier ?? 0;
        return match is not null;
    }

    /// <summary>Each defeat in a row adds a step, from <paramref name="startSimplifier"/> unless that is negative.</summary>
    public static bool HasAdaptiveDifficulty(int level, float startSimplifier, out float simplifier)
    {
        simplifier = 0;
        if (!Remote.AdaptiveDifficulty.Enabled || !TryGetAdaptiveDifficultyItem(level, out var item))
            return false;

        var steps = Services.Get<StatisticsService>().GetLoseRate() - item.StartLoseRate;
        if (steps < 0)
            return false;

        var start = startSimplifier >= 0 ? startSimplifier : item.StartSimplifier;
        // With a start of 0.2, a step of 0.1 and a maximum of 0.4, two steps give 0.4 and three
        // still give 0.4. The maximum also lowers an authored start that lies above it.
        simplifier = MathF.Max(0, MathF.Min(start + item.SimplifierStep * steps, item.MaxSimplifier));
        return true;
    }

    public static bool TryGetAdaptiveDifficultyItem(
        int level, [NotNullWhen(true)] out RemoteConfigData.AdaptiveDifficultyConfig.AdaptiveDifficultyItem? item)
    {
        // Both ends of the range are included, and the first matching item wins where ranges
        // overlap.
        item = Remote.AdaptiveDifficulty.Items?.FirstOrDefault(entry => entry.StartLevel <= level && level <= entry.EndLevel);
        return item is not null;
    }

    private static float? GetAuthoredSimplifier(int level, int stageIndex)
    {
        var config = Remote.Difficulty;
        if (!config.Enabled)
            return null;
        if (HasDifficultyOverride(level, stageIndex, out var simplifier))
            return simplifier;

        // The last entry serves all later stages: with two entries, stage index 5 reads the
        // second.
        return config is { ApplyToStages: true, Stages: [_, ..] stages } ? stages[Math.Min(stageIndex, stages.Length - 1)] : null;
    }
}
