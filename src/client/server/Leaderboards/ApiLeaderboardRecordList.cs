using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Korvane;

public sealed class ApiLeaderboardRecordList : IApiLeaderboardRecordList
{
    [JsonProperty("next_cursor")]
    public string? NextCursor { get; set; }

    [JsonProperty("owner_records")]
    [AllowNull]
    public IReadOnlyList<ApiLeaderboardRecord> OwnerRecords { get => field ?? []; set; }

    [JsonProperty("prev_cursor")]
    public string? PrevCursor { get; set; }

    [JsonProperty("records")]
    [AllowNull]
    public IReadOnlyList<ApiLeaderboardRecord> Records { get => field ?? []; set; }

    IEnumerable<IApiLeaderboardRecord> IApiLeaderboardRecordList.OwnerRecords => OwnerRecords;
    IEnumerable<IApiLeaderboardRecord> IApiLeaderboardRecordList.Records => Records;
}
