using System.Diagnostics.CodeAnalysis;
using Korvane;
using Newtonsoft.Json;
using Orbeline.Services.Model;

namespace KorvaneExtensions;

public static partial class OrbConvert
{
    [return: NotNullIfNotNull(nameof(source))]
    public static ApiLeaderboardRecord? ToKorvaneLeaderboardRecord(this LeaderboardRecord? source) =>
        source is null ? null : new()
        {
            CreateTime = source.CreateTime,
            ExpiryTime = source.ExpiryTime,
            LeaderboardId = source.LeaderboardId,
            MaxNumScore = source.MaxNumScore,
            Metadata = source.Metadata?.ToString(Formatting.None),
            NumScore = source.NumScore,
            OwnerId = source.OwnerId,
            RankNum = source.Rank,
            ScoreNum = source.Score,
            SubscoreNum = source.Subscore,
            UpdateTime = source.UpdateTime,
            Username = source.Username,
            League = source.League,
            DisplayName = source.DisplayName,
            AvatarUrl = source.AvatarUrl,
        };

    [return: NotNullIfNotNull(nameof(source))]
    public static ApiLeaderboardRecordList? ToKorvaneLeaderboardRecordList(this GetLeaderboardRecordsResult? source) =>
        source is null ? null : new()
        {
            NextCursor = source.NextCursor,
            PrevCursor = source.PrevCursor,
            OwnerRecords = ConvertAll(source.OwnerRecords, ToKorvaneLeaderboardRecord),
            Records = ConvertAll(source.Records, ToKorvaneLeaderboardRecord),
        };
}
