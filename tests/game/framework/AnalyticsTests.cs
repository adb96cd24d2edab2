/*
 * Pins down what the analytics calls write: which slot each value lands in, which events a stage
 * call sends and where the shared context gets its values. The tests call the static Track and
 * Stage methods, then read the entries collected in game.AnalyticsEvents. Slots flattens an entry
 * into one line, so a value in the wrong slot shows up as a plain text difference.
 */
using Newtonsoft.Json.Linq;
using static Loomzy.Framework.Analytics;
using static Zelvo.UI.PanelUI.PanelOpenType;

namespace Loomzy.Game.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void Each_value_travels_in_its_slot() => Device.PlayOnce(game =>
    {
        // Two rewards of one kind show how each event treats them: the video bar event adds them
        // up to 70, while the progression offer lists them as Coins_50 and Coins_20. In that offer
        // a price of -1 is written as Free and 0 as Purchase.
        RewardDataSimple[] coins = [new(WalletType.Coins, 50), new(WalletType.Coins, 20)];
        RewardDataSimple[] skin = [new(WalletType.Skin, 7)];
        (Action Send, string Expected)[] cases =
        [
            (() => TrackReviveUsed(200, 1, 2), "revive_used||200|1|2|context|"),
            (() => TrackShopOpened(ForceOpen, "Menu"), "shop||2|0|0|Menu|context"),
            (() => TrackIapAttempt("pack", UserOpen, "Shop"), "iap_attempt|pack|1|0|0|Shop|context"),
            (() => TrackGiftCollected(4), "gift_taken||4|0|0||"),
            (() => TrackWinstreakBonusUsed(1, 3, "Cell"), "winstreak_bonus_used|Cell|3|1|0|absent|context"),
            (() => TrackWinstreakGot(3, "Cell"), """winstreak_got||3|0|0|{"active_bonus":"Cell"}|context"""),
            (() => TrackVideoBarAdWatched(1, 2, coins), """videobar_ad_watched||1|2|0|{"Coins":70}|context"""),
            (() => TrackRaceOpen(true, 1, 2, 3), "race_open|Force|1|2|3||context"),
            (() => TrackSeasonPassRewardClaimed(1, 2, SeasonPassTrackType.golden, skin),
                """season_pass_reward_claimed|BattlePass|1|2|0|{"reward_type":["Skin"],"amount":[1],"track_type":"golden"}|context"""),
            (() => TrackProgressionOfferStart(1, "Trail", [(coins, -1), (skin, 0)]),
                """progression_offer_start|Trail|1|0|0|[["Coins_50,Coins_20","Free"],["Skin_7","Purchase"]]|context"""),
            (() => TrackLeagueResetScore("w", "Wool", 2, 30, "up", skin),
                """league_reseted|Wool|2|30|0|{"id":"w","result":"up","rewards":"[{\"WalletType\":3001,\"Count\":7}]"}|context"""),
        ];
        foreach (var (send, expected) in cases)
        {
            send();
            // The entry must be read straight after its send, because the newest event is taken
            // and Slots compares it with the context as it is now.
            Assert.Equal(expected, Slots(game.AnalyticsEvents[^1]));
        }
    });

    [Fact]
    public void A_level_wraps_its_stages() => Device.PlayOnce(game =>
    {
        // Starting the game has already tracked events, so those are skipped by their number.
        var before = game.AnalyticsEvents.Count;
        // Five calls give eight events. Stage 1 also opens the level, the last stage also
        // completes it, and a failed stage also fails it; starting stage 2 adds no second
        // level_started.
        StageStart(12, 1);
        StageCompleted(12, 1, isLastStage: false);
        StageStart(12, 2);
        StageCompleted(12, 2, isLastStage: true);
        StageFail(12, 2);
        Assert.Equal(
            "level_started chunk_started chunk_completed chunk_started chunk_completed level_completed chunk_failed level_failed",
            string.Join(' ', game.AnalyticsEvents.Skip(before).Select(entry => entry["Name"])));
    });

    [Fact]
    public void The_context_and_the_level_are_read_from_their_owners()
    {
        using var device = new Device();
        device.GiveSave(save =>
        {
            (save.CurrentLocation, save.NoAdsActivated) = (2, true);
            // Two completed hubs, together with location 2, are reported as biom_number 3.
            save.BuildHubs = [new() { Completed = true }, new() { Completed = true }];
        }).Play(game =>
        {
            // The test makes no move of its own: a new device goes into a level by itself, and
            // Single also checks that this was tracked once.
            var started = game.Tracked("level_started").Single();
            var context = JObject.Parse((string)started["Extra2"]!);
            // The tag is the name of the level's file without its extension, here the first one in
            // the list.
            Assert.Equal(Path.GetFileNameWithoutExtension(Assets.List("levels", "*.txt")[0]), (string?)started["Tag"]);
            Assert.Equal(
                "hearts unlim_hearts no_ads boost_undo boost_add boost_shuffle boost_magnet biom_number winstreak_alive",
                string.Join(' ', context.Properties().Select(member => member.Name)));
            Assert.Equal((5, 1, 3), ((int)context["hearts"]!, (int)context["no_ads"]!, (int)context["biom_number"]!));
        });
    }

    /// <summary>
    /// Gives name, tag, three numbers and two extras in the order the entry holds them. Time is
    /// left out because it differs on each run, a null becomes "absent" to tell it from an empty
    /// text, and the long context is shortened to one word.
    /// </summary>
    private static string Slots(JObject entry) => string
        .Join('|', entry.Properties().Where(slot => slot.Name != "Time").Select(slot => (string?)slot.Value ?? "absent"))
        .Replace(GetCurrentContext(), "context");
}
