using Microsoft.Data.Sqlite;

namespace Loomzy.LocalServer;

/// <summary>Runs statements inside a transaction. Values are bound to @1, @2 and so on, in order.</summary>
internal sealed class Sql(SqliteConnection connection)
{
    /// <summary>Gives the number of rows changed.</summary>
    public int Execute(string statement, params ReadOnlySpan<object?> values)
    {
        using var command = Command(statement, values);
        return command.ExecuteNonQuery();
    }

    /// <summary>Gives the first value of the first row, or null without one.</summary>
    public string? Text(string statement, params ReadOnlySpan<object?> values)
    {
        using var command = Command(statement, values);
        return command.ExecuteScalar() as string;
    }

    /// <summary>Gives each row by column name, ready to be sent as a JSON object. Null values are left out.</summary>
    public List<Dictionary<string, object>> Rows(string statement, params ReadOnlySpan<object?> values)
    {
        using var command = Command(statement, values);
        using var reader = command.ExecuteReader();
        List<Dictionary<string, object>> rows = [];
        while (reader.Read())
        {
            var filled = Enumerable.Range(0, reader.FieldCount).Where(column => !reader.IsDBNull(column));
            rows.Add(filled.ToDictionary(reader.GetName, reader.GetValue));
        }

        return rows;
    }

    private SqliteCommand Command(string statement, ReadOnlySpan<object?> values)
    {
        var command = connection.CreateCommand();
        command.CommandText = statement;
        for (var i = 0; i < values.Length; i++)
        {
            command.Parameters.AddWithValue($"@{i + 1}", values[i] ?? DBNull.Value);
        }

        return command;
    }
}
