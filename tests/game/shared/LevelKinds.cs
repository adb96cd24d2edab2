namespace Loomzy.Game.Tests;

/// <summary>
/// Finds a level by what it is rather than by its number: the numbers move whenever a level is put into the order, while the
/// labels stay with the levels.
/// </summary>
internal static class LevelKinds
{
    /// <summary>Far enough to meet every label: the order goes round its last forty levels.</summary>
    private const int LevelsLookedAt = 200;

    /// <summary>The first level from this number on that the running game labels so.</summary>
    public static int FirstOfKind(LevelType type, int from) =>
        Enumerable.Range(from, LevelsLookedAt).First(level => LevelUtils.GetLevelType(level) == type);
}
