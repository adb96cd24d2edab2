/*
 * Converts letters, accounts and leaderboards between the SDK's types and the game's by passing
 * each field to the other type's constructor. Letters, accounts and metadata go both ways, while
 * leaderboards only come in from the SDK. The larger conversions build their nested values through
 * the smaller ones, and the spreads fill new collections at once, so no lazy query over SDK data
 * reaches the game.
 */
using CloudSDK.Leaderboard;
using CloudSDK.Mail;
using CloudSDK.Profile;

namespace Loomzy.Cloud;

/// <summary>
/// Between the SDK's records and the game's, field for field, so that no SDK record leaves the cloud layer. JSON tokens and a
/// device's variables are shared, not copied.
/// </summary>
public static class CloudClientExtensions
{
    /// <summary>
    /// The arguments are matched by position alone, so a new field must take the same place here,
    /// in ToLetter and in the constructors; two neighbours of one type would swap without a compile
    /// error.
    /// </summary>
    public static CloudLetter ToCloudLetter(this Letter letter) => new(
        letter.Id, letter.Title, letter.Description, letter.Attachment, letter.ExpiredAt, letter.Claimed, letter.Read,
        letter.TrackingPayload);

    public static Letter ToLetter(this CloudLetter letter) => new(
        letter.Id, letter.Title, letter.Description, letter.Attachment, letter.ExpiredAt, letter.Claimed, letter.Read,
        letter.TrackingPayload);

    /// <summary>An absent device array becomes an empty one.</summary>
    public static CloudAccount ToCloudAccount(this Account account)
    {
        var user = account.User;
        // A null device array comes out empty, so converting an account there and back does not
        // restore the null. Wallet passes through as it is, without being parsed.
        return new CloudAccount(
            account.CustomId,
            [.. (account.Devices ?? []).Select(device => new CloudAccountDevice(device.Id, device.Vars))],
            account.DisableTime,
            account.Email,
            new CloudUser(
                user.AppleId, user.AvatarUrl, user.CreateTime, user.DisplayName, user.EdgeCount, user.FacebookId,
                user.FacebookInstantGameId, user.GamecenterId, user.GoogleId, user.Id, user.LangTag, user.Location,
                user.Metadata.ToCloudMetadata(), user.Online, user.SteamId, user.Timezone, user.UpdateTime, user.Username,
                user.Rating),
            account.VerifyTime,
            account.Wallet);
    }

    /// <summary>An absent device array becomes an empty one.</summary>
    public static Account ToAccount(this CloudAccount account)
    {
        var user = account.User;
        // Mirrors ToCloudAccount argument for argument, with ToMetadata in place of
        // ToCloudMetadata; a field added to one direction must be added to the other or a round
        // trip loses it.
        return new Account(
            account.CustomId,
            [.. (account.Devices ?? []).Select(device => new AccountDevice(device.Id, device.Vars))],
            account.DisableTime,
            account.Email,
            new User(
                user.AppleId, user.AvatarUrl, user.CreateTime, user.DisplayName, user.EdgeCount, user.FacebookId,
                user.FacebookInstantGameId, user.GamecenterId, user.GoogleId, user.Id, user.LangTag, user.Location,
                user.Metadata.ToMetadata(), user.Online, user.SteamId, user.Timezone, user.UpdateTime, user.Username, user.Rating),
            account.VerifyTime,
            account.Wallet);
    }

    public static MetaData ToMetadata(this CloudUser.MetaData metaData) => new(metaData.Avatar, metaData.Accessory);

    public static CloudUser.MetaData ToCloudMetadata(this MetaData metaData) => new(metaData.Avatar, metaData.Accessory);

    /// <summary>Absent record arrays become empty ones; the cursors are dropped.</summary>
    public static CloudLeaderboard ToCloudLeaderboard(this LeaderboardRecords records) =>
        new([.. (records.Records ?? []).Select(ToCloudRecord)], [.. (records.OwnerRecords ?? []).Select(ToCloudRecord)]);

    /// <summary>An absent league list becomes an empty one.</summary>
    public static CloudLeaderboardData ToCloudLeaderboardData(this LeaderboardData data)
    {
        var reset = data.ResetSettings;
        // Only the league list is guarded against null: with Leagues null the result holds an
        // empty list, so a caller can loop over it without a check. Null start and end times stay
        // null.
        return new CloudLeaderboardData(
            data.Id,
            data.Name,
            new CloudResetSettings(reset.Schedule, reset.ResetScore, reset.Promotions, reset.Shuffle),
            [.. (data.Leagues ?? []).Select(ToCloudLeague)],
            data.StartTime,
            data.EndTime);
    }

    /// <summary>
    /// Both reward lists must be present: the ! only quiets the compiler, and Select throws on
    /// null, which ends the whole leaderboard's conversion. An empty list is fine and gives an
    /// empty array.
    /// </summary>
    private static CloudLeague ToCloudLeague(League league) => new(
        new CloudDivisions(league.Divisions.Number, league.Divisions.PlayersNumber),
        league.PromoteNumber,
        league.RewardTop,
        [.. league.PlaceRewards!.Select(reward => new CloudLeaderboardPlaceReward(reward.Place, reward.Rewards))],
        [.. league.ScoreRewards!.Select(reward => new CloudLeaderboardScoreReward(reward.Score, reward.Rewards))]);

    /// <summary>
    /// Text and number forms of rank, score and subscore are passed on separately, neither computed
    /// from the other, so they agree only as far as the SDK's record does.
    /// </summary>
    private static CloudLeaderboardRecord ToCloudRecord(LeaderboardRecord record) => new(
        record.CreateTime, record.ExpiryTime, record.LeaderboardId, record.MaxNumScore, record.Metadata, record.NumScore,
        record.OwnerId, record.Rank, record.RankNum, record.Score, record.ScoreNum, record.Subscore, record.SubscoreNum,
        record.UpdateTime, record.Username, record.League, record.DisplayName, record.AvatarUrl);
}
