namespace Loomzy.LocalServer;

/// <summary>
/// Scores are 64-bit. SQLite turns a sum past its largest integer into a float, which clients cannot read, so sums stop at
/// the largest score, and a float that an older server stored is read as the nearest score.
/// </summary>
internal static class ScoreSql
{
    /// <summary>The column as a 64-bit score: SQLite's cast of a float takes the nearest integer it can hold.</summary>
    public static string Held(string column) => $"CAST({column} AS INTEGER)";

    /// <summary>The column plus a score that is not negative, stopping at the largest score.</summary>
    public static string Added(string column, string amount) =>
        $"CASE WHEN {Held(column)} > {long.MaxValue} - {amount} THEN {long.MaxValue} ELSE {Held(column)} + {amount} END";

    /// <summary>The column less a score that is not negative, stopping at 0.</summary>
    public static string Taken(string column, string amount) =>
        $"CASE WHEN {Held(column)} < {amount} THEN 0 ELSE {Held(column)} - {amount} END";
}
