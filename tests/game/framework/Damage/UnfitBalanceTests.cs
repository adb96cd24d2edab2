using System.Reflection;
using Loomzy.Game.Tests.Ui.Road;
using Loomzy.Publisher;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using static Loomzy.Game.Tests.Economy.EconomyMoves;

namespace Loomzy.Game.Tests.Damage;

/// <summary>
/// A balance sent by the publisher with values its readers cannot work with: each such value is the shipped one, said once in
/// the log, and the rest of what was sent is taken; the game reaches its menu, revives, and keeps a win.
/// </summary>
public sealed class UnfitBalanceTests
{
    private const string Kept = "keeps the shipped value";
    private const int MenuLevel = 20;

    /// <summary>Every list of every section of the balance, sent empty, and, where its entries are records, with a null one.</summary>
    public static TheoryData<string> EveryList => [.. EveryListSent()];

    private static IEnumerable<string> EveryListSent()
    {
        foreach (var section in typeof(RemoteConfigData).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            foreach (var list in section.FieldType.GetFields(BindingFlags.Public | BindingFlags.Instance).Where(f => f.FieldType.IsArray))
            {
                yield return Sent(section.Name, list.Name, "[]");
                if (!list.FieldType.GetElementType()!.IsValueType)
                    yield return Sent(section.Name, list.Name, "[null]");
            }
        }
    }

    /// <summary>Values the publisher may send that no reader can serve, each with the value that the log names.</summary>
    public static TheoryData<string, string> Unfit => new()
    {
        { Sent("LuckyWheel", "LuckyWheelRewards", """[{ "WalletType": "Coins", "Count": 5 }]"""), "LuckyWheel.LuckyWheelRewards holds 1 entries" },
        { Sent("LuckyWheel", "LuckyWheelGoldPurchaseIndex", "1"), "LuckyWheel.LuckyWheelGoldPurchaseIndex is 1, outside the 1 entries" },
        { Sent("Lives", "MaxLivesCount", "-3"), "Lives.MaxLivesCount is -3, below 0" },
        { Sent("Lives", "ReviveCosts", "[100, -5]"), "Lives.ReviveCosts[1] is -5" },
        { Sent("Leaderboards", "Leagues", "[{}, {}]"), "Leaderboards.Leagues holds 2 entries, where 5 are needed" },
        { Sent("Leaderboards", "Leagues", "[{}, { \"Players\": -1 }, {}, {}, {}]"), "Leaderboards.Leagues[1].Players is -1" },
        { Sent("MockLeaderboard", "ResetMin", "0"), "MockLeaderboard.ResetMin is 0, below 1" },
        { Sent("Difficulty", "Overrides", """[{ "Level": 4 }, null]"""), "Difficulty.Overrides[1] is null" },
        { Sent("NoAds", "Discounts", """[{ "Level": 7 }]"""), "NoAds.Discounts[0].PurchaseId is missing" },
    };

    public static TheoryData<string> UnfitSent => [.. Unfit.Select(row => (string)row[0])];

    [Theory]
    [MemberData(nameof(EveryList))]
    [MemberData(nameof(UnfitSent))]
    public void A_sent_balance_its_readers_cannot_serve_leaves_a_game_that_revives_and_keeps_a_win(string sent)
    {
        // A spin that is due opens the wheel over the menu, so that its popup reads its lists too.
        using var device = DeviceAt(MenuLevel).GiveSave(save => save.LuckyWheelWins = 10).GiveRemoteConfig(sent);
        device.ExpectedErrors.Add(Kept);

        device.Play(game =>
        {
            game.WaitFor<LuckyWheelPopupUI>();
            game.PutAwayPopups();
            game.StartBoard();
            game.Lose();
            game.GiveUp();
            game.PutAwayPopups();
            game.StartBoard();
            game.WinLevel();
            game.GoOnFromVictory();
            game.LeaveFor(EngineConstants.MENU_LEVEL_INDEX);
        });

        Assert.Equal(MenuLevel + 1, device.ReadStorage<GameStorage>().Data.Level);
    }

    [Theory]
    [MemberData(nameof(Unfit))]
    public void A_sent_value_its_readers_cannot_serve_is_the_shipped_one_and_the_rest_is_taken(string sent, string note)
    {
        var text = JObject.Parse(sent);
        var section = text.Properties().Single();
        var field = ((JObject)section.Value).Properties().Single().Name;
        text["General"] = JObject.Parse("""{ "RateUsLevel": 77 }""");
        using var device = new Device();
        device.ExpectedErrors.Add(Kept);
        File.WriteAllText(device.PathOf(RemoteConfigFile.FileName), new JObject { ["RemoteConfigData"] = text }.ToString());

        device.Run(engine =>
        {
            var remote = engine.StartAlone(new RemoteService());
            var shipped = Configs.Get<Zelvo.Remote.RemoteConfig>().Data;
            Assert.Equal(77, remote.Data.General.RateUsLevel);
            Assert.Equal(ValueOf(shipped, section.Name, field), ValueOf(remote.Data, section.Name, field));
            var logged = Assert.Single(engine.LogEntries, entry => entry.IsFailure);
            Assert.Contains(Kept, logged.Message);
            Assert.Contains(note, logged.Message);
        });
    }

    private static string Sent(string section, string field, string value) => $$"""{ "{{section}}": { "{{field}}": {{value}} } }""";

    private static string ValueOf(RemoteConfigData balance, string section, string field)
    {
        var owner = typeof(RemoteConfigData).GetField(section)!.GetValue(balance)!;
        return JsonConvert.SerializeObject(owner.GetType().GetField(field)!.GetValue(owner));
    }
}
