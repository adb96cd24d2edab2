using System.Text.Json.Nodes;
using Cronos;

namespace Loomzy.LocalServer;

/// <summary>One league leaderboard: its schedule, and per league the size of a division and who moves at a reset.</summary>
internal sealed record LeagueBoard(string Id, JsonObject Definition, CronExpression Schedule, IReadOnlyList<LeagueBoard.League> Leagues)
{
    /// <summary>Newcomers start in the last league, the lowest.</summary>
    public int Lowest => Leagues.Count - 1;

    public static LeagueBoard Read(JsonObject board)
    {
        var id = (string?)board["id"] ?? throw new InvalidDataException("A league leaderboard has no \"id\".");
        var schedule = (string?)board["reset"]?["Schedule"] ?? throw new InvalidDataException($"{id} has no reset \"Schedule\".");
        var leagues = board["settings"]?.AsArray().Select(league => new League(
                (int?)league?["Divisions"]?["Number"] ?? 1,
                (int?)league?["Divisions"]?["PlayersNumber"] ?? throw new InvalidDataException($"A league of {id} has no \"PlayersNumber\"."),
                (int?)league!["PromoteNumber"] ?? 0,
                (int?)league["DemoteNumber"] ?? 0))
            .ToList();
        if (leagues is not { Count: > 0 })
            throw new InvalidDataException($"{id} has no leagues in \"settings\".");
        return new LeagueBoard(id, board, CronExpression.Parse(schedule), leagues);
    }

    /// <param name="Divisions">How many divisions the league opens before it fills the emptiest one further.</param>
    /// <param name="Players">The size of a division.</param>
    public sealed record League(int Divisions, int Players, int PromoteNumber, int DemoteNumber)
    {
        public bool Promotes(int place) => place <= PromoteNumber;

        /// <summary>The demotion band starts at the division's size less the demoted: 40 of 50 with 10.</summary>
        public bool Demotes(int place) => DemoteNumber > 0 && place >= Players - DemoteNumber;
    }
}
