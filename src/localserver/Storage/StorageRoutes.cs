/*
 * Serves reading, writing and deleting of stored objects in batches, each batch inside one
 * database transaction. Owned first checks the entries and fills in the caller as their user, so
 * the SQL that follows works only on the caller's rows. Write and Delete then call RequireVersion
 * before they touch a row. A successful write gives the object a new version, which a client can
 * name later to detect that someone else wrote in between.
 */
namespace Loomzy.LocalServer;

/// <summary>Cloud saves: texts kept verbatim under a collection and a key, which only their owner can reach.</summary>
internal sealed class StorageRoutes(Database database, TimeProvider clock)
{
    private const string Route = "/v2/storage";
    /// <summary>
    /// Shared by the select and delete statements, so their arguments must come in this order:
    /// user, collection, key.
    /// </summary>
    private const string OneObject = "FROM objects WHERE user_id = @1 AND collection = @2 AND key = @3";

    public void Map(Router router)
    {
        router.Map(HttpMethod.Post, Route, Read);
        router.Map(HttpMethod.Put, Route, Write);
        router.Map(HttpMethod.Put, $"{Route}/delete", Delete);
    }

    private static List<Entry> Named(Call call) => Owned(call, call.Body<Batch>().ObjectIds, "object_ids");

    /// <summary>
    /// An entry without a user id is taken as the caller's own. The list is built in full before it
    /// is returned, so one bad entry or another user's id refuses the batch before any of its rows
    /// is touched.
    /// </summary>
    private static List<Entry> Owned(Call call, List<Entry?>? entries, string name) =>
    [
        .. Check.Items(entries, name).Select(entry => entry with
        {
            Collection = Check.Text(entry.Collection, "collection"),
            Key = Check.Text(entry.Key, "key"),
            UserId = string.IsNullOrEmpty(entry.UserId) || entry.UserId == call.UserId
                ? call.UserId
                : throw Refusal.Forbidden("The object belongs to another user."),
        }),
    ];

    /// <summary>An entry that names a version may only change that version.</summary>
    private static void RequireVersion(Sql sql, Entry entry)
    {
        if (!string.IsNullOrEmpty(entry.Version)
            && entry.Version != sql.Text($"SELECT version {OneObject}", entry.UserId, entry.Collection, entry.Key))
        {
            throw Refusal.Conflict("The object is not at the given version.");
        }
    }

    /// <summary>
    /// An object that has no row adds nothing to the result, so the answer can be shorter than the
    /// request, and it carries no marker for what was not found.
    /// </summary>
    private object Read(Call call) => database.Transact(sql => new
    {
        Objects = Named(call)
            .SelectMany(entry => sql.Rows($"SELECT * {OneObject}", entry.UserId, entry.Collection, entry.Key))
            .ToList(),
    });

    private object Write(Call call) => database.Transact(sql => new
    {
        Acks = Owned(call, call.Body<Batch>().Objects, "objects").ConvertAll(entry => Store(sql, entry)),
    });

    private Entry Store(Sql sql, Entry entry)
    {
        // The check runs entry by entry, so it sees earlier writes of the same batch: if two
        // entries name one object at version "a", the first replaces "a" and the second is
        // refused.
        RequireVersion(sql, entry);
        var version = Guid.NewGuid().ToString("N");
        sql.Execute(
            """
            INSERT INTO objects (user_id, collection, key, value, version, create_time, update_time)
            VALUES (@1, @2, @3, @4, @5, @6, @6)
            ON CONFLICT DO UPDATE SET value = @4, version = @5, update_time = @6
            """,
            entry.UserId, entry.Collection, entry.Key, Check.Present(entry.Value, "value"), version, clock.Timestamp());
        return new Entry(entry.Collection, entry.Key, entry.UserId, version, Value: null);
    }

    private object Delete(Call call) => database.Transact(sql =>
    {
        foreach (var entry in Named(call))
        {
            RequireVersion(sql, entry);
            sql.Execute($"DELETE {OneObject}", entry.UserId, entry.Collection, entry.Key);
        }

        return Wire.Done;
    });

    private sealed record Batch(List<Entry?>? Objects, List<Entry?>? ObjectIds);

    private sealed record Entry(string? Collection, string? Key, string? UserId, string? Version, string? Value);
}
