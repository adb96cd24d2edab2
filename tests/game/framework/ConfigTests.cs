/*
 * Covers the shipped settings, the remote text laid over them and the lookup of translated texts.
 * Tests write or damage files in the device's folders first and start the engine or game
 * afterwards, since the files are read at the start. RemoteService is then compared with the
 * shipped RemoteConfig: what the remote text gives replaces the shipped value, and what it leaves
 * out stays.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Zelvo.Localisation;
using static Loomzy.Game.Tests.Economy.EconomyMoves;

namespace Loomzy.Game.Tests;

public sealed class ConfigTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so the files one case writes are not
    /// there for the next.
    /// </summary>
    private readonly Device _device = new();

    public void Dispose() => _device.Dispose();

    /// <summary>
    /// The old and new texts choose the damage: without a new text the file is deleted, without an
    /// old one it is overwritten whole or created, and with both the old text is replaced. The last
    /// value is a word the error must contain, such as the misspelt MetagameLevl.
    /// </summary>
    [Theory]
    [InlineData("config/RemoteConfig.json", "\"MetagameLevel\"", "\"MetagameLevl\"", "MetagameLevl")]
    [InlineData(
        "config/RemoteConfig.json", "\"MetagameLevel\":", "\"MetagameLevel\": \"x\", \"MetagameLevel\":", "MetagameLevel")]
    [InlineData("config/RemoteConfig.json", null, """{ "Levels": {}, "Data": { "Gift": null } }""", "Gift")]
    [InlineData("config/RemoteConfig.json", "\"MaxLivesCount\": 5", "\"MaxLivesCount\": -5", "Lives.MaxLivesCount is -5")]
    [InlineData("config/RemoteConfig.json", null, "{}", "Levels")]
    [InlineData("config/RemoteConfig.json", null, "", "")]
    [InlineData("config/RemoteConfig.json", null, null, "missing")]
    [InlineData("config/LocalisationConfig.json", "time.days\"", "time.dais\"", "TimeDaysId")]
    [InlineData("text/en/zz.json", null, """{ "time.days": "twice" }""", "time.days")]
    [InlineData("config/EventListeners/LevelSounds.json", "\"ListenDatas\": [", "\"ListenDatas\": [null, ", "ListenDatas")]
    [InlineData("config/EventListeners/LevelSounds.json", "[{ \"EventName\": \"OnBoosterUsedRollBack\" }]", "[null]", "EventDatas")]
    public void A_broken_shipped_file_stops_the_start_naming_file_and_field(string file, string? old, string? text, string field)
    {
        // Has to come before the path is built, so that the damage is done to the copy and not to
        // the shipped files.
        UseOwnCopyOfAssets();
        var path = Path.Combine(_device.AssetFolder, file);
        if (text is null)
            File.Delete(path);
        else
            File.WriteAllText(path, old is null ? text : File.ReadAllText(path).Replace(old, text));

        var message = Assert.ThrowsAny<Exception>(() => _device.Play(_ => { })).Message;
        // The message must open with the file's path, so the broken file is named even when the
        // failure lies deep inside it.
        Assert.StartsWith($"assets/{file}", message);
        Assert.Contains(field, message);
    }

    [Fact]
    public void The_shipped_balance_answers_before_the_remote_service_has_started() => _device.Run(_ =>
    {
        var shipped = Configs.Get<Zelvo.Remote.RemoteConfig>();
        var remote = new RemoteService();
        // The service is created but not started, and hands out the very objects that were
        // shipped, not copies.
        Assert.False(remote.IsInit);
        Assert.Same(shipped.Data, remote.Data);
        Assert.Same(shipped.Levels, remote.Levels);
    });

    [Fact]
    public void A_remote_text_is_laid_over_the_shipped_balance() => WithRemote(
        """{"LevelOrder":[3,1,2]}""",
        """{"Meta":{"MetagameLevel":5},"Gift":null,"NoAds":{"Discounts":[{"Level":7,"PurchaseId":"no_ads"}],"PopUp":{"MaxAppearAmount":2}}}""",
        (_, remote) =>
        {
            // The remote text names neither LoopLevel nor the prices nor the lives, and gives null
            // for Gift; all of these must still read as shipped.
            var shipped = Configs.Get<Zelvo.Remote.RemoteConfig>();
            Assert.Equal([3, 1, 2], remote.Levels.LevelOrder);
            Assert.Equal((shipped.Levels.LoopLevel, 5), (remote.Levels.LoopLevel, remote.Data.Meta.MetagameLevel));
            Assert.Equal(shipped.Data.Meta.MetaLevelPrices, remote.Data.Meta.MetaLevelPrices);
            Assert.Equal(
                (shipped.Data.Lives.MaxLivesCount, shipped.Data.Gift.DailyGiftReloadTime),
                (remote.Data.Lives.MaxLivesCount, remote.Data.Gift.DailyGiftReloadTime));
            // An array is replaced whole, and its elements are made from what the text gives.
            Assert.Equal(7, Assert.Single(remote.Data.NoAds.Discounts).Level);
            // Equality here is by value, so this also shows that the members of PopUp the text
            // doesn't name kept their shipped values.
            Assert.Equal(shipped.Data.NoAds.PopUp with { MaxAppearAmount = 2 }, remote.Data.NoAds.PopUp);
        });

    [Theory]
    [InlineData("""{ "RemoteConfigData": {} }""")]
    [InlineData("""{ "RemoteConfigData": { "Lives": {}, "LuckyWheel": {} } }""")]
    public void A_partial_remote_config_keeps_the_shipped_balance_for_all_it_leaves_out(string file)
    {
        using var device = DeviceAt(LateLevel);
        // RemoteConfigData is a JSON object in these cases, whereas WithRemote writes it as a
        // string holding JSON.
        File.WriteAllText(device.PathOf("remote-config.json"), file);
        device.Play(game =>
        {
            var shipped = Configs.Get<Zelvo.Remote.RemoteConfig>().Data;
            // The two are different objects, so they are compared by their serialized text.
            // NotSame then makes sure that the remote text was really merged and not passed over.
            Assert.Equal(JsonConvert.SerializeObject(shipped), JsonConvert.SerializeObject(Remote));
            Assert.NotSame(shipped, Remote);
            // From here on the merged values are checked where the player sees them: the wheel's
            // target in the menu, the lives in the shop, and a level won through to the next.
            game.PutAwayPopups();
            var wheel = Services.Get<LuckyWheelService>();
            Assert.Contains($"0/{wheel.GetTargetWheelWinsCount()}", Shown(game.Panel<MainMenuUI>().Node));
            ShopPopupUI.Open();
            game.WaitFor<ShopPopupUI>();
            Assert.Equal([Texts.Get("shared.full"), $"{shipped.Lives.MaxLivesCount}"], Shown(game.Panel<WalletHeartsUI>().Node));

            game.StartBoard();
            game.WinLevel();
            game.GoOnFromVictory();
            Assert.Equal(LateLevel + 1, game.Save.Level);
        });

        // Collects the texts that are active and not empty, in tree order, which the comparison
        // with the hearts panel relies on.
        static List<string> Shown(Node node) =>
            [.. node.Subtree().OfType<UiText>().Where(text => text.ActiveInTree && text.Text.Length > 0).Select(text => text.Text)];
    }

    [Fact]
    public void An_invalid_remote_text_is_logged_and_leaves_what_was_read_before_it()
    {
        _device.ExpectedErrors.Add("JsonReaderException");
        // The levels are valid and are read first, so LoopLevel 1 stays. The balance can't be
        // parsed, so Data remains the shipped object, and one failure is logged.
        WithRemote("""{"LoopLevel":1}""", "oops", (engine, remote) =>
        {
            Assert.Single(engine.LogEntries, entry => entry.IsFailure);
            Assert.Equal(1, remote.Levels.LoopLevel);
            Assert.Same(Configs.Get<Zelvo.Remote.RemoteConfig>().Data, remote.Data);
        });
    }

    [Theory]
    [InlineData("play", "de", "Spielen")]
    [InlineData("play", "ja", "Play")]
    [InlineData("quit", "en", null)]
    public void A_text_comes_from_the_language_or_the_fallback_at_its_ids_first_place(
        string id, string language, string? expected)
    {
        var english = new DatabaseLocaleItem("en", new LocaleAsset(["Play", "Again"]));
        // The id stands in the list twice, and the first place decides: German gives "Spielen",
        // not "Nochmal". Japanese has no table and falls back to English, while an id that isn't
        // listed gives false and null.
        var database = new DatabaseAsset(
            ["play", "play"], english, [english, new("de", new LocaleAsset(["Spielen", "Nochmal"]))]);
        Assert.Equal(expected is not null, database.TryGetLocalizedText(id, language, out var text));
        Assert.Equal(expected, text);
    }

    /// <summary>
    /// Stores both texts as strings inside one file, as the service expects them at its start, then
    /// starts RemoteService by itself without the rest of the game. The check runs while the engine
    /// is still up.
    /// </summary>
    private void WithRemote(string levels, string balance, Action<EngineDriver, RemoteService> check)
    {
        var file = new JObject
        {
            ["LevelsData"] = levels,
            ["RemoteConfigData"] = balance,
        };
        File.WriteAllText(_device.PathOf("remote-config.json"), file.ToString());
        _device.Run(engine => check(engine, engine.StartAlone(new RemoteService())));
    }

    private void UseOwnCopyOfAssets()
    {
        var (shipped, copy) = (_device.AssetFolder, _device.PathOf("assets"));
        foreach (var file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var target = new FileInfo(Path.Combine(copy, Path.GetRelativePath(shipped, file)));
            // File.Copy doesn't create folders, so the target's folder must exist first; creating
            // one that is already there does no harm.
            target.Directory!.Create();
            File.Copy(file, target.FullName);
        }
        // Switched once the copy is complete. Paths taken from AssetFolder after this point lead
        // to the copy.
        _device.AssetFolder = copy;
    }
}
