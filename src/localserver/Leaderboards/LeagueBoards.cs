using System.Text.Json;
using System.Text.Json.Nodes;

namespace Loomzy.LocalServer;

/// <summary>
/// The league leaderboards of a file, in the shape the listing sends them: "settings" holds one league each, the best first.
/// Read once at start, and checked whole, so that a broken file stops the server rather than a player's week.
/// </summary>
internal sealed class LeagueBoards
{
    private readonly Dictionary<string, LeagueBoard> _boards = [];

    public LeagueBoards(string? file)
    {
        if (file is null)
            return;
        var boards = JsonSerializer.Deserialize<List<JsonObject>>(File.ReadAllText(file))
            ?? throw new InvalidDataException($"{file} holds no list.");
        foreach (var board in boards)
        {
            var rules = LeagueBoard.Read(board);
            _boards.Add(rules.Id, rules);
        }
    }

    public IEnumerable<LeagueBoard> All => _boards.Values;

    public LeagueBoard? Find(string id) => _boards.GetValueOrDefault(id);
}
