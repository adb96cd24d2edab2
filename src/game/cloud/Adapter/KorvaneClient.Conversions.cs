/*
 * Translates the server's leaderboard records, leaderboard definitions, offers and accounts into
 * the value types the SDK's clients hand out. The operations call these converters inside their
 * try blocks, so an exception thrown here becomes the calling operation's failure. A missing part
 * the result cannot do without raises InvalidOperationException, while a missing league number
 * gets a substitute. The converters hold no state, and the user names and display names they copy
 * go through PlayerNames.Clean first.
 */
using CloudSDK.Leaderboard;
using CloudSDK.Offers;
using CloudSDK.Profile;
using Korvane;
using Orbeline.Services.Leaderboards;
using Orbeline.Services.Offers;

namespace Loomzy.Cloud;

/// <summary>From the game server's records to the cloud layer's.</summary>
public sealed partial class KorvaneClient
{
    /// <summary>
    /// A record without a league gets -1, which keeps it apart from one whose league is 0. The
    /// arguments are positional, so their order must follow LeaderboardRecord's constructor.
    /// </summary>
    private static LeaderboardRecord ToRecord(IApiLeaderboardRecord record) => new(
        record.CreateTime, record.ExpiryTime, record.LeaderboardId, record.MaxNumScore, record.Metadata, record.NumScore,
        record.OwnerId, record.Rank, record.RankNum, record.Score, record.ScoreNum, record.Subscore, record.SubscoreNum,
        record.UpdateTime, PlayerNames.Clean(record.Username), record.League ?? -1, PlayerNames.Clean(record.DisplayName), record.AvatarUrl);

    /// <summary>
    /// ListLeaderboardsAsync catches what this throws and answers default, so an incomplete board
    /// gives no definition rather than a partial one.
    /// </summary>
    private static LeaderboardData ToDefinition(ILeaderboard leaderboard)
    {
        var reset = leaderboard.ResetSettings ?? throw new InvalidOperationException("The leaderboard has no reset settings.");
        var leagues = leaderboard.Leagues ?? throw new InvalidOperationException("The leaderboard has no leagues.");
        return new LeaderboardData(
            leaderboard.Id,
            leaderboard.Name,
            new ResetSettings(reset.Schedule, reset.ResetScore, reset.Promotions, reset.Shuffle),
            [.. leagues.Select(ToLeague)],
            leaderboard.StartTime,
            leaderboard.EndTime);
    }

    /// <summary>
    /// An empty reward list is accepted and gives an empty array; a null one throws. As the leagues
    /// are converted while ToDefinition builds its result, one such league fails the whole board.
    /// </summary>
    private static League ToLeague(ILeague league) => new(
        new Divisions(league.Divisions.Number, league.Divisions.PlayersNumber),
        league.PromoteNumber,
        league.RewardTop,
        [.. (league.PlaceRewards ?? throw new InvalidOperationException("A league has no place rewards."))
            .Select(reward => new LeaderboardPlaceReward(reward.Place, reward.Rewards))],
        [.. (league.ScoreRewards ?? throw new InvalidOperationException("A league has no score rewards."))
            .Select(reward => new LeaderboardScoreReward(reward.Score, reward.Rewards))]);

    /// <summary>
    /// ProductId fills both the second and the eighth argument, as it does again when
    /// CloudClient.FetchOffersAsync builds its CloudOffer from the result.
    /// </summary>
    private static Offer ToOffer(IOffer offer) => new(
        offer.Id, offer.ProductId, offer.StartAt, offer.ExpireAt, offer.Priority, offer.OfferType, offer.Version, offer.ProductId,
        offer.DiscountProductId, offer.DiscountValue, offer.TrackingPayload, offer.Loot, offer.CustomData);

    /// <summary>
    /// The user is checked before anything is copied, and its metadata is parsed from JSON on the
    /// way.
    /// </summary>
    private static Account ToAccount(IApiAccount account)
    {
        var user = account.User ?? throw new InvalidOperationException("The account has no user.");
        return new Account(
            account.CustomId,
            [.. account.Devices.Select(device => new AccountDevice(device.Id, device.Vars))],
            account.DisableTime,
            account.Email,
            new User(
                user.AppleId, user.AvatarUrl, user.CreateTime, PlayerNames.Clean(user.DisplayName), user.EdgeCount, user.FacebookId,
                user.FacebookInstantGameId, user.GamecenterId, user.GoogleId, user.Id, user.LangTag, user.Location,
                ProfileExtensions.FromJson(user.Metadata), user.Online, user.SteamId, user.Timezone, user.UpdateTime, PlayerNames.Clean(user.Username),
                user.Rating),
            account.VerifyTime,
            account.Wallet);
    }
}
