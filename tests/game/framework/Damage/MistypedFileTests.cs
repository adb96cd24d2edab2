using Microsoft.Data.Sqlite;
using Newtonsoft.Json.Linq;

namespace Loomzy.Game.Tests.Damage;

/// <summary>
/// Each file whole and well formed, with every value of the wrong type: a text for a number, a list for a text, and so on. The
/// database keeps its tables, each with its columns under other names.
/// </summary>
public sealed class MistypedFileTests(IntactFiles intact) : DamagedFileTests(intact)
{
    protected override void Damage(string path)
    {
        if (Path.GetExtension(path) == ".db")
        {
            ReshapeTables(path);
            return;
        }
        var file = JObject.Parse(File.ReadAllText(path));
        foreach (var property in file.Properties())
            property.Value = Mistyped(property.Value);
        File.WriteAllText(path, file.ToString());
    }

    private static JToken Mistyped(JToken value) => value.Type switch
    {
        JTokenType.Integer or JTokenType.Float => "many",
        JTokenType.String => new JArray(1),
        JTokenType.Boolean => "yes",
        JTokenType.Array => new JObject { ["first"] = 1 },
        _ => new JArray("a"),
    };

    private static void ReshapeTables(string path)
    {
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False;Foreign Keys=False");
        connection.Open();
        using var tables = connection.CreateCommand();
        tables.CommandText = "SELECT name FROM sqlite_master WHERE type = 'table'";
        List<string> names = [];
        using (var reader = tables.ExecuteReader())
        {
            while (reader.Read())
                names.Add(reader.GetString(0));
        }
        foreach (var name in names)
        {
            using var reshape = connection.CreateCommand();
            reshape.CommandText = $"DROP TABLE {name}; CREATE TABLE {name} (wrong BLOB, kind INTEGER); INSERT INTO {name} VALUES (x'00', 'text');";
            reshape.ExecuteNonQuery();
        }
    }
}
