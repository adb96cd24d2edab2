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

    private readonly string _connectionString;

    // SQLite would make a second writer poll for its turn.
    private readonly Lock _turn = new();

    public Database(string path)
    {
        _connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            ForeignKeys = true,
        }.ToString();
        Transact(sql => sql.Execute(Schema));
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
