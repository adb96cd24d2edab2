namespace Korvane;

public interface IApiLeaderboardRecordList
{
    string? NextCursor { get; }
    IEnumerable<IApiLeaderboardRecord> OwnerRecords { get; }
    string? PrevCursor { get; }
    IEnumerable<IApiLeaderboardRecord> Records { get; }
}
