/*
 * Answers the listing, joining, writing, reading and deleting of leaderboard records. The handlers
 * for a single board ask Leagues whether it is a league board: if so, its rows are in
 * league_members and Leagues ranks them, otherwise they are in scores and are ranked here. A write
 * and the standings it answers with share one transaction. A plain board is never created as such:
 * its first score puts it in the listing, and deleting its last takes it out.
 */
namespace Loomzy.LocalServer;

/// <summary>
/// Plain leaderboards, which exist while they hold a record and keep each player's best score, and the league leaderboards
/// of the server's rules, which always exist.
/// </summary>
internal sealed class LeaderboardRoutes(Database database, TimeProvider clock, Leagues leagues)
{
    private const string Route = "/v2/leaderboard/{board}";
    private const int GlobalType = 1;
    private const int LongestListing = 1000;

    public void Map(Router router)
    {
        router.Map(HttpMethod.Get, $"{Router.AppRoutes}/leaderboards/list", _ => List());
        router.Map(HttpMethod.Post, $"{Router.AppRoutes}/leaderboards/{{name}}/join", Join);
        router.Map(HttpMethod.Post, Route, Write);
        router.Map(HttpMethod.Get, Route + "/owner/{owner}", ListAroundOwner);
        router.Map(HttpMethod.Delete, Route, Delete, Access.Session);
    }

    /// <summary>Best first. Of two equal scores, the one reached earlier leads.</summary>
    private static List<Dictionary<string, object>> Standings(Sql sql, string board) => sql.Rows(
        $"""
        SELECT leaderboard AS leaderboard_id, user_id AS owner_id, {ScoreSql.Held("score")} AS score,
            {ScoreSql.Held("subscore")} AS subscore, writes AS num_score,
            scores.create_time, scores.update_time, username, display_name, avatar_url,
            row_number() OVER (ORDER BY {ScoreSql.Held("score")} DESC, {ScoreSql.Held("subscore")} DESC, scores.update_time, scores.rowid) AS rank
        FROM scores JOIN users ON users.id = user_id
        WHERE leaderboard = @1
        ORDER BY rank
        """,
        board);

    /// <summary>
    /// The rows hold plain objects, so Equals is needed to compare the id as text; == would compare
    /// references.
    /// </summary>
    private static Predicate<Dictionary<string, object>> OwnedBy(string userId) => record => userId.Equals(record["owner_id"]);

    // Clients take a definition without reset rules or a league list for a failure.
    private object List() => database.Transact(sql => new
    {
        Leaderboards = leagues.All.Select(board => (object)board.Definition).Concat(
            sql.Rows("SELECT DISTINCT leaderboard FROM scores ORDER BY leaderboard").ConvertAll(row => new
            {
                Id = row["leaderboard"],
                Name = row["leaderboard"],
                Type = GlobalType,
                Reset = new object(),
                Settings = Array.Empty<object>(),
            })),
    });

    /// <summary>A player joins a league leaderboard in its lowest league; a plain one needs no joining.</summary>
    private object Join(Call call)
    {
        if (leagues.Find(call.Segment("name")) is { } board)
            database.Transact(sql => leagues.Enrol(sql, board, call.UserId));
        return Wire.Done;
    }

    private object Write(Call call) => database.Transact(sql =>
    {
        var board = call.Segment("board");
        var entry = call.Body<Entry>();
        // Other operators pass for a league board, where Leagues.Write settles them.
        if (leagues.Find(board) is null && entry.Operator is not (null or "NO_OVERRIDE" or "BEST"))
        {
            throw Refusal.Invalid("Leaderboards keep the best score, and take no other operator.");
        }

        // A missing score is null, which no comparison pattern matches, so it is refused here too
        // and Score.Value below has a value.
        if (entry is not { Score: >= 0, Subscore: >= 0 })
        {
            throw Refusal.Invalid("'score' is required, and no score may be negative.");
        }

        if (leagues.Find(board) is { } league)
        {
            leagues.Write(sql, league, call.UserId, entry.Operator, entry.Score.Value, entry.Subscore);
            return leagues.Division(sql, league, call.UserId).Find(OwnedBy(call.UserId))!;
        }

        // The insert counts the write even when the score is no better. The update compares score
        // first, then subscore: over a held (10, 5), (10, 7) is stored and (9, 99) is not. An
        // equal pair leaves update_time alone, so it still tells when the score was reached, which
        // breaks ties in Standings.
        sql.Execute(
            """
            INSERT INTO scores (leaderboard, user_id, score, subscore, writes, create_time, update_time)
            VALUES (@1, @2, @3, @4, 1, @5, @5)
            ON CONFLICT DO UPDATE SET writes = writes + 1;
            UPDATE scores SET score = @3, subscore = @4, update_time = @5
            WHERE leaderboard = @1 AND user_id = @2 AND (score, subscore) < (@3, @4);
            """,
            board, call.UserId, entry.Score, entry.Subscore, clock.Timestamp());
        return Standings(sql, board).Find(OwnedBy(call.UserId))!;
    });

    /// <summary>Empty for an owner who has no record.</summary>
    private object ListAroundOwner(Call call)
    {
        // Without a limit only the owner's own record is sent. Of several limits the first counts,
        // though each must be a number.
        var limit = call.Numbers("limit").FirstOrDefault(defaultValue: 1);
        if (limit is < 1 or > LongestListing)
        {
            throw Refusal.Invalid($"'limit' must be from 1 to {LongestListing}.");
        }

        var board = call.Segment("board");
        var standings = database.Transact(sql => leagues.Find(board) is { } league
            ? leagues.Division(sql, league, call.Segment("owner"))
            : Standings(sql, board));
        var isOwners = OwnedBy(call.Segment("owner"));
        var place = standings.FindIndex(isOwners);
        var count = place < 0 ? 0 : Math.Min(limit, standings.Count);
        // Centres the window on the owner and shifts it inwards at either end: of 10 records with
        // limit 4, place 9 (from 0) gives 9 - 2 = 7, clamped to 6, so places 6 to 9. For an owner
        // with no record, place is -1 and count 0, so the range is empty.
        var first = Math.Clamp(place - (count / 2), 0, standings.Count - count);
        return new { Records = standings.GetRange(first, count), OwnerRecords = standings.FindAll(isOwners) };
    }

    private object Delete(Call call)
    {
        var board = call.Segment("board");
        // SQL cannot bind a table name as a parameter, so it is picked from these two constants.
        var table = leagues.Find(board) is null ? "scores" : "league_members";
        database.Transact(sql => sql.Execute($"DELETE FROM {table} WHERE leaderboard = @1 AND user_id = @2", board, call.UserId));
        return Wire.Done;
    }

    /// <summary>
    /// Score is nullable to tell a missing score from 0; a missing subscore counts as 0.
    /// </summary>
    private sealed record Entry(string? Operator, long? Score, long Subscore);
}
