using System.Globalization;

namespace Loomzy.Leagues;

/// <summary>
/// A league score as the game counts and shows it: trophies, from none to the most an int holds. A score from the server or a
/// save is brought into that range where it comes in, so that no row shows a number wrapped past its sign.
/// </summary>
public static class LeagueScore
{
    public const int Max = int.MaxValue;

    public static int Of(long score) => (int)Math.Clamp(score, 0, Max);

    /// <summary>The row with its score, number and text, in range.</summary>
    public static CloudLeaderboardRecord InRange(CloudLeaderboardRecord row)
    {
        var score = Of(row.ScoreNum);
        if (score == row.ScoreNum)
            return row;
        row.ScoreNum = score;
        row.Score = score.ToString(CultureInfo.InvariantCulture);
        return row;
    }

    public static CloudLeaderboardRecord[]? InRange(CloudLeaderboardRecord[]? rows) => rows?.Select(InRange).ToArray();
}
