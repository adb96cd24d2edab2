/*
 * Judges the data folder a killed game leaves, in two stages. Check reads the files in place and
 * gathers faults into a list instead of throwing on unreadable JSON or a database error, so one
 * call can report several. It sets the level in the save against the wins in the journal, two
 * records the game keeps apart. LoadsInTheGame then starts a game on a copy, and KillsCommand
 * calls it only when no round found a fault.
 */
using Microsoft.Data.Sqlite;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Loomzy.Tools;

/// <summary>What a killed game must have left: files that read, and a save that holds every level the game said was won.</summary>
internal static class KillChecks
{
    private const string Save = "GameStorage.json";
    private const string Journal = "analytics.jsonl";
    private const string ErrorLog = "log.txt";
    private const string WonEvent = "level_completed";

    public sealed record Result(string Summary, List<string> Faults);

    public static Result Check(string folder)
    {
        List<string> faults = [];
        foreach (var file in Directory.EnumerateFiles(folder, "*.json"))
        {
            try
            {
                JToken.Parse(File.ReadAllText(file));
            }
            catch (JsonException exception)
            {
                faults.Add($"{Path.GetFileName(file)} does not read: {exception.Message}");
            }
        }
        // The database is not among the *.json files above, so it gets a check of its own.
        if (DatabaseFault(Path.Combine(folder, "server.db")) is { } fault)
            faults.Add($"server.db: {fault}");
        if (File.Exists(Path.Combine(folder, ErrorLog)))
            faults.AddRange(File.ReadAllLines(Path.Combine(folder, ErrorLog)).Select(line => $"{ErrorLog}: {line}"));

        var saved = SavedLevel(folder);
        var won = WonLevels(folder);
        // A win must have moved the save past that level: with levels 1 to 3 won, a save at 4
        // passes and one at 3 is a fault. Without wins there is nothing to compare, and Max would
        // throw on the empty list.
        if (won.Count > 0 && saved <= won.Max())
            faults.Add($"level {won.Max()} was won, but the save is at level {saved}");
        return new Result($"saved at level {saved}, {won.Count} wins", faults);
    }

    /// <summary>Has the game load a copy of the folder, local server and all; any error it logs is a fault.</summary>
    public static List<string> LoadsInTheGame(string folder)
    {
        // Read from the killed folder, before any game runs, as the level the loaded copy must
        // show.
        var saved = SavedLevel(folder);
        using var device = new Device { RunsLocalServer = true };
        foreach (var file in Directory.EnumerateFiles(folder).Where(file => !file.EndsWith(".lock", StringComparison.Ordinal)))
            File.Copy(file, device.PathOf(Path.GetFileName(file)));
        var loaded = 0;
        try
        {
            device.Play(game =>
            {
                game.RunFor(3);
                loaded = game.Save.Level;
            });
        }
        catch (DriverException exception)
        {
            return [$"the game could not load what was left: {exception.Message}"];
        }
        return loaded == saved ? [] : [$"the game loaded level {loaded}, where the file holds {saved}"];
    }

    /// <summary>
    /// A missing file or a missing Level counts as level 1. A save that does not parse gives 0,
    /// below any level won, so Check reports the lost wins besides the unreadable file.
    /// </summary>
    private static int SavedLevel(string folder)
    {
        var path = Path.Combine(folder, Save);
        try
        {
            return File.Exists(path) ? (int?)JObject.Parse(File.ReadAllText(path))["Level"] ?? 1 : 1;
        }
        catch (JsonException)
        {
            return 0;
        }
    }

    /// <summary>The levels the journal says were won. A line cut off by the kill is not counted.</summary>
    private static List<int> WonLevels(string folder)
    {
        var path = Path.Combine(folder, Journal);
        if (!File.Exists(path))
            return [];
        List<int> won = [];
        foreach (var line in File.ReadLines(path))
        {
            try
            {
                if (JObject.Parse(line) is { } entry && (string?)entry["Name"] == WonEvent)
                    won.Add((int)entry["Level"]!);
            }
            catch (JsonException)
            {
            }
        }
        return won;
    }

    /// <summary>
    /// Null means no fault, and a database that is not there counts as none. Opening read-only
    /// keeps the check from creating or changing the file, and without pooling the connection lets
    /// go of it on dispose.
    /// </summary>
    private static string? DatabaseFault(string path)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            using var connection = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=False");
            connection.Open();
            using var check = connection.CreateCommand();
            check.CommandText = "PRAGMA quick_check";
            return check.ExecuteScalar() is "ok" ? null : "the check failed";
        }
        catch (SqliteException exception)
        {
            return exception.Message;
        }
    }
}
