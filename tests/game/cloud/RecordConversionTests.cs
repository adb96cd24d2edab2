/*
 * Checks the conversions between the SDK's leaderboard and account records and the game's cloud
 * types. Each test builds a source record by position, converts it and compares the fields. The
 * tests also settle two shared rules: an absent array becomes an empty one, so readers can loop
 * without a null check, and dictionaries and JSON tokens are passed on by reference, not copied.
 */
using CloudSDK.Leaderboard;
using CloudSDK.Profile;
using Newtonsoft.Json.Linq;

namespace Loomzy.Game.Tests;

public sealed class RecordConversionTests
{
    [Fact]
    public void A_listing_without_owner_records_arrives_with_an_empty_array_and_rows_keep_every_field()
    {
        // The asserted numbers 3, 250, 9 and -1 all differ, so a conversion that crossed two of
        // them would fail. The last text must arrive in AvatarUrl as it stands, still unparsed
        // JSON.
        var row = new LeaderboardRecord("c", "e", "weekly", 10, "{}", 3, "u1", "4", 4, "250", 250, "9", 9, "u", "ann", -1, "Ann", "{\"Avatar\":\"s1\"}");
        var listing = new LeaderboardRecords([row], null, "next", "prev").ToCloudLeaderboard();
        Assert.Empty(listing.OwnerRecords!);
        var record = Assert.Single(listing.Records!);
        Assert.Equal(
            ("weekly", 3, "u1", 250L, 9L, -1, "Ann", "{\"Avatar\":\"s1\"}"),
            (record.LeaderboardId, record.NumScore, record.OwnerId, record.ScoreNum, record.SubscoreNum, record.League, record.DisplayName, record.AvatarUrl));
        // A default value carries no arrays at all, which covers the null case for Records as the
        // listing above does for OwnerRecords.
        Assert.Empty(default(LeaderboardRecords).ToCloudLeaderboard().Records!);
    }

    [Fact]
    public void An_account_goes_both_ways_sharing_each_device_s_variables_and_an_absent_device_array_becomes_empty()
    {
        var vars = new Dictionary<string, string> { ["k"] = "v" };
        var user = new User("apple", "{}", "t0", "Ann", 2, null, null, null, "g", "u1", "en", "here", new MetaData(3, 4), true, null, "UTC", "t1", "ann", 17);
        var account = new Account("custom", [new AccountDevice("d1", vars)], null, "a@b", user, "v", "{}");

        var cloud = account.ToCloudAccount();
        // Same reference, not merely equal content: an entry added on one side shows up on the
        // other.
        Assert.Same(vars, cloud.Devices![0].Vars);
        Assert.Equal((3, 4, "u1", 17L, "Ann"), (cloud.User.Metadata.Avatar, cloud.User.Metadata.Accessory, cloud.User.Id, cloud.User.Rating, cloud.User.DisplayName));

        var back = cloud.ToAccount();
        Assert.Same(vars, back.Devices![0].Vars);
        // The last pair compares the accessory after the round trip with the literal 4 given to
        // MetaData above.
        Assert.Equal((account.CustomId, account.Email, account.Wallet, back.User.Metadata.Accessory), (back.CustomId, back.Email, back.Wallet, 4));
        Assert.Empty(default(Account).ToCloudAccount().Devices!);
        Assert.Empty(default(CloudAccount).ToAccount().Devices!);
    }

    [Fact]
    public void A_definition_keeps_its_leagues_in_order_shares_reward_tokens_and_one_without_leagues_has_an_empty_list()
    {
        var reward = JToken.Parse("""{"Coins":100}""");
        var league = new League(new Divisions(2, 30), 5, 3, [new LeaderboardPlaceReward(1, reward)], [new LeaderboardScoreReward(50, null)]);
        var start = new DateTime(2027, 1, 4, 0, 0, 0, DateTimeKind.Utc);
        // The second league is a copy that differs in PromoteNumber alone, so reading 5 and then 7
        // proves the order was kept.
        var data = new LeaderboardData("id", "weekly", new ResetSettings("0 0 * * 1", true, true, false), [league, league with { PromoteNumber = 7 }], start, null)
            .ToCloudLeaderboardData();

        Assert.Equal(("id", "weekly", "0 0 * * 1", start, (DateTime?)null), (data.Id, data.Name, data.ResetSettings.Schedule, data.StartTime!.Value, data.EndTime));
        var leagues = data.Leagues!;
        Assert.Equal([5, 7], leagues.Select(item => item.PromoteNumber));
        Assert.Equal((2, 30), (leagues[0].Divisions.Number, leagues[0].Divisions.PlayersNumber));
        Assert.Same(reward, leagues[0].PlaceRewards![0].Rewards);
        Assert.Equal(50, leagues[0].ScoreRewards![0].Score);
        Assert.Empty(default(LeaderboardData).ToCloudLeaderboardData().Leagues!);
    }
}
