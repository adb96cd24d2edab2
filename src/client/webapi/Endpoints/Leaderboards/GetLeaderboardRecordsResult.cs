/*
 * Holds one page of leaderboard records, with the requested owners' records in their own list and
 * a cursor for each paging direction.
 */
using Newtonsoft.Json;

namespace Orbeline.Services.Model;

public sealed class GetLeaderboardRecordsResult
{
    [JsonProperty("prev_cursor")]
    public string? PrevCursor { get; set; }

    [JsonProperty("next_cursor")]
    public string? NextCursor { get; set; }

    [JsonProperty("owner_records")]
    public List<LeaderboardRecord>? OwnerRecords { get; set; }

    [JsonProperty("records")]
    public List<LeaderboardRecord>? Records { get; set; }
}
