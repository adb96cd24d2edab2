/*
 * Finds rows in league lists and creates the stored data that the rest of the service reads
 * through LeaderboardData. When that property has nothing cached, GetData looks up the entry for
 * the current leaderboard id, or builds one with the player's own row and a set of filler rows,
 * then saves it. Rows are matched by owner id alone, so names, scores and order play no part in a
 * lookup.
 */
using System.Globalization;

namespace Loomzy.Leagues;

partial class LeaderboardsService
{
    private const int PlaceholderRows = 50;
    private static readonly TimeSpan RecordLifetime = TimeSpan.FromHours(10);

    /// <summary>
    /// A null id is refused before the comparisons, so a row without an owner never counts as the
    /// player's, even while Save.OwnerId is null.
    /// </summary>
    public bool IsMyId(string? ownerId) =>
        ownerId is not null && (ownerId == Save.OwnerId || ownerId == mockLeaderboardUserId);

    public bool IsMyRecord(CloudLeaderboardRecord record) => IsMyId(record.OwnerId);

    /// <summary>The player's row, or an empty record when the list has none.</summary>
    public CloudLeaderboardRecord GetMyRecord(IEnumerable<CloudLeaderboardRecord>? records) =>
        TryFindMyRecord(records, out var mine) ? mine : new();

    /// <summary>An empty record when no row has that owner.</summary>
    public static CloudLeaderboardRecord GetRecord(IEnumerable<CloudLeaderboardRecord>? records, string ownerId) =>
        records?.FirstOrDefault(record => record.OwnerId == ownerId) ?? new();

    /// <summary>From 1; the list's length when the record is not in it.</summary>
    public static int GetPlace(IReadOnlyList<CloudLeaderboardRecord> records, CloudLeaderboardRecord record)
    {
        // A record that is missing gets the same answer as the last row: with 3 rows both give 3,
        // and an empty list gives 0.
        for (var i = 0; i < records.Count; i++)
        {
            if (records[i].OwnerId == record.OwnerId)
                return i + 1;
        }
        return records.Count;
    }

    private bool TryFindMyRecord(IEnumerable<CloudLeaderboardRecord>? records, out CloudLeaderboardRecord mine)
    {
        foreach (var record in records ?? [])
        {
            if (IsMyRecord(record))
            {
                mine = record;
                return true;
            }
        }
        mine = default;
        return false;
    }

    private LeaderboardsStorage.LeaderboardStorageData GetData()
    {
        var id = LeagueLeaderboardId;
        if (Save.Leagues.Find(entry => entry.Id == id) is { } existing)
            return existing;
        Log.Info(LogPrefix + "create " + id + " data");
        var data = new LeaderboardsStorage.LeaderboardStorageData { Id = id };
        // Set before the rows are built: a read of LeaderboardData on the way then gets this
        // object, instead of entering GetData again before the entry is in Save.Leagues.
        leaderboardData = data;
        CreateLocalPlayerRecord(data);
        CreateMockPlayers(data);
        Save.Leagues.Add(data);
        SaveStorage();
        return data;
    }

    private void CreateLocalPlayerRecord(LeaderboardsStorage.LeaderboardStorageData data)
    {
        // An owner id marks the row as already made, and it is left as it is.
        if (data.LocalLeaguePlayerRecord.OwnerId is not null)
            return;
        var record = NewRecord();
        record.NumScore = 1;
        record.OwnerId = mockLeaderboardUserId;
        record.Username = record.DisplayName = Services.Get<ProfileService>().UserName;
        // Records count leagues from the top, so the last index is the lowest league: with 5
        // leagues this stores 4, which ReverseLeagueRecordIndex turns into 0.
        record.League = LocalLeagues.Length - 1;
        data.LocalLeaguePlayerRecord = record;
    }

    /// <summary>Rows that pad a short list, each with a name of its own and none of the player's.</summary>
    private void CreateMockPlayers(LeaderboardsStorage.LeaderboardStorageData data)
    {
        var profile = Services.Get<ProfileService>();
        var taken = new List<string?> { Storages.Get<ProfileStorage>().Data.username };
        var rows = new CloudLeaderboardRecord[PlaceholderRows];
        for (var n = 0; n < rows.Length; n++)
        {
            var row = NewRecord();
            row.NumScore = n + 1;
            row.OwnerId = n.ToString(CultureInfo.InvariantCulture);
            row.Username = $"createMockPlayer{n}";
            row.League = 1;
            row.DisplayName = GeneratePlayerName(taken);
            row.AvatarUrl = profile.RandomAvatarUrl();
            taken.Add(row.DisplayName);
            rows[n] = row;
        }
        // Replaces the whole list; ResetScoreOnList calls this again at a league change, which
        // brings new names.
        data.MockLeaguePlayers = new CloudLeaderboard { Records = rows };
        Log.Info(LogPrefix + "create mock players");
    }

    private CloudLeaderboardRecord NewRecord()
    {
        // Read once, so that creation and update times agree and expiry is exactly RecordLifetime
        // later.
        var now = ClientTime;
        return new CloudLeaderboardRecord
        {
            CreateTime = now.ToString(CultureInfo.InvariantCulture),
            ExpiryTime = (now + RecordLifetime).ToString(CultureInfo.InvariantCulture),
            LeaderboardId = LeagueLeaderboardId,
            MaxNumScore = 10,
            Rank = "1",
            RankNum = 1,
            Score = "0",
            Subscore = "0",
            UpdateTime = now.ToString(CultureInfo.InvariantCulture),
        };
    }
}
