namespace Loomzy.LocalServer;

/// <summary>
/// Players of a league leaderboard, each in a league (0 the best) and a division of it. A write enrols, in the lowest league,
/// and adds to the score. At every instant of the schedule the scores go back to zero and the players move: the first few
/// of each division up a league, the last few down. Instants that passed with no request are applied at the next one.
/// A member row in no league of the rules, or a period start that is no time, is mended before it is used, and told of.
/// </summary>
internal sealed class Leagues(LeagueBoards boards, TimeProvider clock, Action<string>? onRepair = null)
{
    private const string StampFormat = "yyyy-MM-dd'T'HH:mm:ss'Z'";
    private static readonly TimeSpan LongestLookBack = TimeSpan.FromDays(366);

    public IEnumerable<LeagueBoard> All => boards.All;

    public LeagueBoard? Find(string board) => boards.Find(board);

    /// <summary>Nothing changes for a player already in. Says whether the player is new.</summary>
    public bool Enrol(Sql sql, LeagueBoard board, string userId)
    {
        CatchUp(sql, board);
        if (sql.Text("SELECT user_id FROM league_members WHERE leaderboard = @1 AND user_id = @2", board.Id, userId) is not null)
            return false;
        var league = board.Lowest;
        sql.Execute(
            """
            INSERT INTO league_members (leaderboard, user_id, league, division, score, subscore, writes, create_time, update_time)
            VALUES (@1, @2, @3, @4, 0, 0, 0, @5, @5)
            """,
            board.Id, userId, league, RoomIn(sql, board, league), clock.Timestamp());
        return true;
    }

    /// <summary>"NO_OVERRIDE", like "INCREMENT", adds; "BEST" keeps the higher; "SET" replaces; "DECREMENT" takes away, to 0.</summary>
    public void Write(Sql sql, LeagueBoard board, string userId, string? operation, long score, long subscore)
    {
        Enrol(sql, board, userId);
        var (held, heldSub) = (ScoreSql.Held("score"), ScoreSql.Held("subscore"));
        var (newScore, newSub) = operation switch
        {
            null or "NO_OVERRIDE" or "INCREMENT" => (ScoreSql.Added("score", "@3"), ScoreSql.Added("subscore", "@4")),
            "BEST" => ($"max({held}, @3)", $"CASE WHEN @3 > {held} THEN @4 ELSE {heldSub} END"),
            "SET" => ("@3", "@4"),
            "DECREMENT" => (ScoreSql.Taken("score", "@3"), ScoreSql.Taken("subscore", "@4")),
            _ => throw Refusal.Invalid($"'{operation}' is no operator."),
        };
        // A write that leaves the score as it was keeps the time it was reached, by which equal scores are ranked.
        sql.Execute(
            $"""
            UPDATE league_members SET score = {newScore}, subscore = {newSub}, writes = writes + 1,
                update_time = CASE WHEN {newScore} = score AND {newSub} = subscore THEN update_time ELSE @5 END
            WHERE leaderboard = @1 AND user_id = @2
            """,
            board.Id, userId, score, subscore, clock.Timestamp());
    }

    /// <summary>The player's division, ranked; none for a player not enrolled.</summary>
    public List<Dictionary<string, object>> Division(Sql sql, LeagueBoard board, string userId)
    {
        CatchUp(sql, board);
        var member = sql.Rows("SELECT league, division FROM league_members WHERE leaderboard = @1 AND user_id = @2", board.Id, userId);
        return member is [var place] ? Standings(sql, board.Id, (long)place["league"], (long)place["division"]) : [];
    }

    /// <summary>Best first; of two equal scores the one reached earlier leads. A row's "num_score" is its place from 0.</summary>
    private static List<Dictionary<string, object>> Standings(Sql sql, string board, long league, long division) => sql.Rows(
        $"""
        SELECT leaderboard AS leaderboard_id, user_id AS owner_id, {ScoreSql.Held("score")} AS score,
            {ScoreSql.Held("subscore")} AS subscore, league,
            league_members.create_time, league_members.update_time, username, display_name, avatar_url,
            row_number() OVER win AS rank, row_number() OVER win - 1 AS num_score
        FROM league_members JOIN users ON users.id = user_id
        WHERE leaderboard = @1 AND league = @2 AND division = @3
        WINDOW win AS (ORDER BY {ScoreSql.Held("score")} DESC, {ScoreSql.Held("subscore")} DESC, league_members.update_time, league_members.rowid)
        ORDER BY rank
        """,
        board, league, division);

    /// <summary>Mends what every board's rows hold, as the server starts.</summary>
    public void MendAll(Sql sql)
    {
        foreach (var board in boards.All)
        {
            MendMembers(sql, board);
            StoredStart(sql, board);
        }
    }

    /// <summary>Applies, in order, every instant of the schedule that has come since the last one applied.</summary>
    private void CatchUp(Sql sql, LeagueBoard board)
    {
        MendMembers(sql, board);
        var now = clock.GetUtcNow().UtcDateTime;
        if (StoredStart(sql, board) is not { } from)
        {
            var start = board.Schedule.GetOccurrences(now - LongestLookBack, now, fromInclusive: true, toInclusive: true).LastOrDefault(now);
            sql.Execute("INSERT INTO league_periods (leaderboard, start_time) VALUES (@1, @2)", board.Id, Stamp(start));
            return;
        }
        // A clock set back before the period's start resets nothing until it passes the next instant after that start.
        if (now <= from)
            return;
        foreach (var instant in board.Schedule.GetOccurrences(from, now, fromInclusive: false, toInclusive: true))
        {
            Reset(sql, board);
            sql.Execute("UPDATE league_periods SET start_time = @2 WHERE leaderboard = @1", board.Id, Stamp(instant));
        }
    }

    /// <summary>Moves by the final places, zeroes every score, then packs each league's divisions again in place order.</summary>
    private static void Reset(Sql sql, LeagueBoard board)
    {
        List<(string User, int League, long Division, long Place)> moves = [];
        foreach (var row in sql.Rows("SELECT DISTINCT league, division FROM league_members WHERE leaderboard = @1", board.Id))
        {
            var league = (int)(long)row["league"];
            var rules = board.Leagues[Math.Clamp(league, 0, board.Lowest)];
            foreach (var record in Standings(sql, board.Id, league, (long)row["division"]))
            {
                var place = (long)record["rank"];
                var to = league > 0 && rules.Promotes((int)place) ? league - 1
                    : league < board.Lowest && rules.Demotes((int)place) ? league + 1
                    : league;
                moves.Add(((string)record["owner_id"], to, (long)row["division"], place));
            }
        }
        foreach (var group in moves.GroupBy(move => move.League))
        {
            var size = board.Leagues[group.Key].Players;
            var order = group.OrderBy(move => move.Place).ThenBy(move => move.Division).ToList();
            for (var i = 0; i < order.Count; i++)
            {
                sql.Execute(
                    "UPDATE league_members SET league = @3, division = @4, score = 0, subscore = 0, writes = 0 WHERE leaderboard = @1 AND user_id = @2",
                    board.Id, order[i].User, group.Key, i / size);
            }
        }
    }

    /// <summary>The stored start of the running period, if any. One that is no time is dropped, and told of.</summary>
    private DateTime? StoredStart(Sql sql, LeagueBoard board)
    {
        if (sql.Rows("SELECT start_time FROM league_periods WHERE leaderboard = @1", board.Id) is not [var period])
            return null;
        var stored = period.GetValueOrDefault("start_time");
        if (ReadStamp(stored) is { } start)
            return start;
        onRepair?.Invoke($"The league {board.Id} had a period start of '{stored}', which is no time: its period starts again at the last instant of its schedule.");
        sql.Execute("DELETE FROM league_periods WHERE leaderboard = @1", board.Id);
        return null;
    }

    /// <summary>A member in no league of the rules, or in no division, starts again in the lowest league, as a newcomer does.</summary>
    private void MendMembers(Sql sql, LeagueBoard board)
    {
        var strays = sql.Rows(
            """
            SELECT user_id, league, division FROM league_members
            WHERE leaderboard = @1 AND (typeof(league) != 'integer' OR league NOT BETWEEN 0 AND @2 OR typeof(division) != 'integer' OR division < 0)
            ORDER BY rowid
            """,
            board.Id, board.Lowest);
        foreach (var stray in strays)
        {
            sql.Execute(
                "UPDATE league_members SET league = @3, division = @4 WHERE leaderboard = @1 AND user_id = @2",
                board.Id, stray["user_id"], board.Lowest, RoomIn(sql, board, board.Lowest));
        }
        if (strays is [var first, ..])
        {
            onRepair?.Invoke($"{strays.Count} member rows of the league {board.Id} stood in none of its {board.Leagues.Count} leagues or in no division "
                + $"(the first in league '{first.GetValueOrDefault("league")}', division '{first.GetValueOrDefault("division")}'): they start again in the lowest.");
        }
    }

    /// <summary>The first division with room; once the league's divisions are full, the emptiest of them.</summary>
    private static long RoomIn(Sql sql, LeagueBoard board, int league)
    {
        var rules = board.Leagues[league];
        var counts = sql.Rows(
            """
            SELECT division, count(*) AS players FROM league_members
            WHERE leaderboard = @1 AND league = @2 AND typeof(division) = 'integer' GROUP BY division
            """,
            board.Id, league).ToDictionary(row => (long)row["division"], row => (long)row["players"]);
        for (long division = 0; division < rules.Divisions; division++)
        {
            if (counts.GetValueOrDefault(division) < rules.Players)
                return division;
        }
        return counts.MinBy(count => count.Value).Key;
    }

    private static string Stamp(DateTime time) =>
        time.ToString(StampFormat, System.Globalization.CultureInfo.InvariantCulture);

    private static DateTime? ReadStamp(object? stored) =>
        stored is string text && DateTime.TryParse(text, System.Globalization.CultureInfo.InvariantCulture,
            System.Globalization.DateTimeStyles.AdjustToUniversal, out var time)
            ? DateTime.SpecifyKind(time, DateTimeKind.Utc)
            : null;
}
