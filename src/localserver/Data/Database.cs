using Microsoft.Data.Sqlite;

namespace Loomzy.LocalServer;

/// <summary>The server's SQLite file. It is open only during a transaction.</summary>
internal sealed class Database
{
    private const string Schema = """
        CREATE TABLE IF NOT EXISTS users (
            id TEXT PRIMARY KEY, username TEXT NOT NULL, display_name TEXT, avatar_url TEXT, lang_tag TEXT, location TEXT,
            timezone TEXT, create_time TEXT NOT NULL, update_time TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS identities (
            kind TEXT NOT NULL, id TEXT NOT NULL, user_id TEXT NOT NULL REFERENCES users, PRIMARY KEY (kind, id));
        CREATE TABLE IF NOT EXISTS objects (
            user_id TEXT NOT NULL REFERENCES users, collection TEXT NOT NULL, key TEXT NOT NULL, value TEXT NOT NULL,
            version TEXT NOT NULL, create_time TEXT NOT NULL, update_time TEXT NOT NULL,
            PRIMARY KEY (user_id, collection, key));
        CREATE TABLE IF NOT EXISTS scores (
            leaderboard TEXT NOT NULL, user_id TEXT NOT NULL REFERENCES users, score INTEGER NOT NULL,
            subscore INTEGER NOT NULL, writes INTEGER NOT NULL, create_time TEXT NOT NULL, update_time TEXT NOT NULL,
            PRIMARY KEY (leaderboard, user_id));
        CREATE TABLE IF NOT EXISTS league_members (
            leaderboard TEXT NOT NULL, user_id TEXT NOT NULL REFERENCES users, league INTEGER NOT NULL,
            division INTEGER NOT NULL, score INTEGER NOT NULL, subscore INTEGER NOT NULL, writes INTEGER NOT NULL,
            create_time TEXT NOT NULL, update_time TEXT NOT NULL, PRIMARY KEY (leaderboard, user_id));
        CREATE TABLE IF NOT EXISTS league_periods (leaderboard TEXT PRIMARY KEY, start_time TEXT NOT NULL);
        """;

    // SQLite's codes for a file that is damaged, and for one that is no database at all.
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private readonly string _connectionString;

    // SQLite would make a second writer poll for its turn.
    private readonly Lock _turn = new();

    /// <summary>The columns of every table of the schema, as SQLite makes them.</summary>
    private static Dictionary<string, List<string>> Columns { get; } = SchemaColumns();

    /// <param name="onRepair">Told, in a sentence, of a damaged file that was set aside for a new one.</param>
    public Database(string path, Action<string>? onRepair = null)
    {
        _connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            ForeignKeys = true,
        }.ToString();
        OwnerOnly.CreateFile(path);
        if (Fault() is not { } fault)
            return;
        var kept = SetAside(path);
        OwnerOnly.CreateFile(path);
        onRepair?.Invoke($"{Path.GetFileName(path)} is unreadable ({fault}): kept as {Path.GetFileName(kept)}, starting a new one.");
        Transact(sql => sql.Execute(Schema));
    }

    /// <summary>
    /// Makes the tables that are missing, and tells what is wrong with the file: damage that SQLite finds, or a table that lacks
    /// a column of the schema. Null when it is sound.
    /// </summary>
    private string? Fault()
    {
        try
        {
            return Transact(sql =>
            {
                sql.Execute(Schema);
                if (sql.Text("PRAGMA quick_check") is var check and not "ok")
                    return check ?? "the check gave no answer";
                var missing = Columns.SelectMany(table => table.Value.Except(ColumnsOf(sql, table.Key)).Select(column => $"{table.Key}.{column}"));
                return missing.FirstOrDefault() is { } column ? $"it has no column {column}" : null;
            });
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is Corrupt or NotADatabase)
        {
            return exception.Message;
        }
    }

    private static Dictionary<string, List<string>> SchemaColumns()
    {
        using var connection = new SqliteConnection("Data Source=:memory:");
        connection.Open();
        var sql = new Sql(connection);
        sql.Execute(Schema);
        var tables = sql.Rows("SELECT name FROM sqlite_master WHERE type = 'table'").Select(row => (string)row["name"]);
        return tables.ToDictionary(table => table, table => ColumnsOf(sql, table));
    }

    private static List<string> ColumnsOf(Sql sql, string table) =>
        [.. sql.Rows("SELECT name FROM pragma_table_info(@1)", table).Select(row => (string)row["name"])];

    /// <summary>Renames the file to the first free "name.damaged-N", with SQLite's journal beside it, and returns that path.</summary>
    private static string SetAside(string path)
    {
        var kept = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{path}.damaged-{n}").First(name => !File.Exists(name));
        File.Move(path, kept);
        foreach (var journal in (string[])["-journal", "-wal", "-shm"])
        {
            if (File.Exists(path + journal))
                File.Move(path + journal, kept + journal);
        }
        return kept;
    }

    /// <summary>Keeps all that the work changed or, when it throws, nothing.</summary>
    public T Transact<T>(Func<Sql, T> work)
    {
        lock (_turn)
        {
            using var connection = new SqliteConnection(_connectionString);
            connection.Open();
            using var transaction = connection.BeginTransaction();
            var result = work(new Sql(connection));
            transaction.Commit();
            return result;
        }
    }
}
