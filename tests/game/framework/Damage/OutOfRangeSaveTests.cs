/*
 * Puts numbers the game cannot use into a device's save files, starts the game on them and checks
 * what it makes of them. Hand-made edits come from a table of named cases, and a second theory
 * sets all the integers of one file to the same extreme. Both then follow one course: the damage
 * goes in before the game starts, a level is won on the repaired save, and a second start must log
 * no repair, which shows that the values written back were in range.
 */
using Loomzy.Game.Tests.Ui.Road;
using Loomzy.TestHost;
using Newtonsoft.Json.Linq;
using static Loomzy.Game.Tests.Economy.EconomyMoves;

namespace Loomzy.Game.Tests.Damage;

/// <summary>
/// Saves edited by hand with numbers the game cannot work with: each is brought into range as it is read, said once in the
/// log, and the rest of the folder is kept; the game then plays a level and saves as ever.
/// </summary>
public sealed partial class OutOfRangeSaveTests
{
    /// <summary>
    /// Serves both as the error a run is told to expect and as the text the log is searched for, so
    /// it must stay a part of the message that the game logs for a repair.
    /// </summary>
    private const string Repaired = "held values out of range";
    private const int MenuLevel = 20;
    private const string KeptName = "Keeps Her Name";

    /// <summary>
    /// Only the names go to the theory, which looks the delegates up again. The list is built on
    /// each access because static initializers run in textual order: one placed here would find
    /// Cases still null.
    /// </summary>
    public static TheoryData<string> Edits => [.. Cases.Keys];

    /// <summary>
    /// Edit runs before the game starts, Note must then stand in the log, and Check runs inside the
    /// game before a level is won. The two location cases differ in their hubs: 99999 comes back as
    /// 0, while 2000000000 given along with one hub comes back as 1, and that hub keeps its Spend
    /// of 4. Hearts stop at -1 and not at 0, and the count then reads as StartLivesCount.
    /// </summary>
    private static readonly Dictionary<string, (Action<Device> Edit, string Note, Action<GameDriver> Check)> Cases = new()
    {
        ["a level below the first"] = (
            device => device.GiveSave(save => save.Level = -3), "GameStorage.json held values out of range",
            game => Assert.Equal((1, 1), (game.Save.Level, game.Level.Level))),
        ["a winstreak below none"] = (
            device => device.GiveSave(save => save.WinStreak = -3), "WinStreak -3 → 0",
            _ => Assert.Equal(0, Statistics.GetWinStreak())),
        ["threads below none"] = (
            device => device.GiveSave(save => save.Threads = -7), "Threads -7 → 0",
            _ => Assert.Equal(0, Wallet.GetWallet(WalletType.Threads))),
        ["a booster count below none"] = (
            device => device.GiveSave(save => save.Boosters.Single(booster => booster.Type == BoosterType.Magnet).Count = -4),
            "Boosters[Magnet].Count -4 → 0",
            _ => Assert.Equal(0, Boosters.Count(BoosterType.Magnet))),
        ["coins in debt"] = (
            device => device.GiveSave(save => save.Coins = -500), "Coins -500 → 0",
            _ => Assert.Equal(0, Wallet.GetWallet(WalletType.Coins))),
        ["a location far beyond the last reached"] = (
            device => device.GiveSave(save => save.CurrentLocation = 99999), "CurrentLocation 99999 → 0",
            game => Assert.Equal(0, game.Save.CurrentLocation)),
        ["a location near the largest number"] = (
            device => device.GiveSave(save => (save.CurrentLocation, save.BuildHubs) = (2_000_000_000, [new() { Spend = 4 }])),
            "CurrentLocation 2000000000 → 1",
            game => Assert.Equal((1, 4), (game.Save.CurrentLocation, game.Save.BuildHubs[0].Spend))),
        ["a null among the boosters"] = (
            device => device.GiveSave(save =>
            {
                // Set before the null goes in, since the search reads Type on the entries and
                // would throw on a null one.
                save.Boosters.Single(booster => booster.Type == BoosterType.Magnet).Count = 5;
                save.Boosters.Insert(0, null!);
            }),
            "Boosters: 1 null dropped",
            _ => Assert.Equal(5, Boosters.Count(BoosterType.Magnet))),
        ["a location missing among those reached"] = (
            device => device.GiveSave(save => (save.CurrentLocation, save.BuildHubs) =
                (2, [new() { Spend = 9, Completed = true }, null!, new() { Spend = 4 }])),
            "BuildHubs[1] was missing, made afresh",
            game => Assert.Equal((2, 4), (game.Save.CurrentLocation, game.Save.BuildHubs[2].Spend))),
        ["hearts below none"] = (
            device => device.GiveStorage<LivesStorage>(lives => lives.Data.LivesCount = -4), "LivesCount -4 → -1",
            _ => Assert.Equal(Remote.Lives.StartLivesCount, Lives.GetCurrentLivesCount())),
    };

    /// <summary>Every save the game keeps, by file, with a fresh record for one the game has not written yet.</summary>
    private static readonly Dictionary<string, Func<Storage>> Saves = new()
    {
        ["GameStorage.json"] = () => new GameStorage(),
        ["LivesStorage.json"] = () => new LivesStorage(),
        ["ProfileStorage.json"] = () => new ProfileStorage(),
        ["LeaderboardsStorage.json"] = () => new LeaderboardsStorage(),
        ["BattlePassStorage.json"] = () => new BattlePassStorage(),
        ["NoAdsStorage.json"] = () => new NoAdsStorage(),
        ["LevelsRaceStorage.json"] = () => new LevelsRaceStorage(),
        ["ProgressionRewardsStorage.json"] = () => new ProgressionRewardsStorage(),
    };

    /// <summary>
    /// Eight files with two numbers each make sixteen cases.
    /// </summary>
    public static TheoryData<string, int> EveryNumber
    {
        get
        {
            var cases = new TheoryData<string, int>();
            foreach (var file in Saves.Keys)
            {
                // One value just below zero and one at the top of the range, where adding even 1
                // would overflow.
                cases.Add(file, -1);
                cases.Add(file, int.MaxValue);
            }
            return cases;
        }
    }

    // Every number a save holds, its lists' too, set to one value: the game starts on it, plays a level and saves, and what it
    // saved is in range, so that the next start repairs nothing.
    [Theory]
    [MemberData(nameof(EveryNumber))]
    public void Every_number_of_a_save_at_an_extreme_leaves_a_game_that_plays_and_saves_in_range(string file, int number)
    {
        using var device = DeviceAt(MenuLevel).GiveSave(save => save.Boosters[0].Count = 3);
        // An empty ViewedPurchases would leave the walk below no number to change there.
        device.GiveStorage<NoAdsStorage>(noAds => noAds.Data.ViewedPurchases["no_ads"] = 2);
        // A first, undamaged run lets the game write its own files, so that the numbers changed
        // are those of a real save. A file it has not written is made from a fresh record instead.
        device.Play(game => game.RunFor(2));
        var path = device.PathOf(file);
        var record = JToken.Parse(File.Exists(path) ? File.ReadAllText(path) : Saves[file]().ToJson());
        // The path reaches tokens at any depth, and the filters leave only integers, so fractions,
        // texts and booleans stay as they are. With -1, {"Level":20,"Boosters":[{"Count":3}]}
        // becomes {"Level":-1,"Boosters":[{"Count":-1}]}. Enums stored as numbers change too.
        foreach (var value in record.SelectTokens("$..*").OfType<JValue>().Where(value => value.Type == JTokenType.Integer).ToList())
            value.Value = number;
        File.WriteAllText(path, record.ToString());
        device.ExpectedErrors.Add(Repaired);

        device.Play(game =>
        {
            game.PutAwayPopups();
            game.StartBoard();
            // Boosters of no known kind leave the kinds the game has unmet, and a streak at its top is shown its reward.
            game.ClaimNewBooster();
            game.RunFor(2);
            // The panel may be missing, or there but not showing; in both cases there is nothing
            // to close. One that shows must be gone before the level is played.
            if (game.Panel<WinstreakTutorialPopupUI>() is { } streak && streak.IsShowed())
            {
                game.Click(streak);
                game.RunUntil(() => !streak.ActiveSelf);
            }
            WinsALevel(game);
        });

        // This start reads what the last run saved, so a repair logged now would mean that a value
        // out of range had been written back.
        device.ExpectedErrors.Clear();
        device.Play(game => Assert.DoesNotContain(game.LogEntries, entry => entry.Message.Contains(Repaired)));
    }

    [Theory]
    [MemberData(nameof(Edits))]
    public void An_edited_save_is_brought_into_range_once_and_the_rest_is_kept(string edit)
    {
        var (change, note, check) = Cases[edit];
        // No case edits these two fields, so they bear witness at the end that the rest of the
        // same file was kept. The name below does so for another file.
        using var device = DeviceAt(MenuLevel).GiveSave(save => (save.MusicEnabled, save.LastGiftShowedDay) = (false, 7));
        device.GiveStorage<ProfileStorage>(profile => profile.Data.username = KeptName);
        change(device);
        device.ExpectedErrors.Add(Repaired);

        device.Play(game =>
        {
            // Exactly one entry may match: a repair logged twice fails here just as a missing one
            // does.
            Assert.Single(game.LogEntries, entry => entry.Message.Contains(Repaired));
            Assert.True(game.HasLogged(note), $"The log does not say \"{note}\".");
            // Checked before the win, which changes the save: the level repaired from -3 must read
            // 1 here, and would read 2 afterwards.
            check(game);
            // A game that is already on a board has a controller, and needs no board started.
            if (GameController.Instance is null)
                game.StartBoard();
            WinsALevel(game);
        });

        device.ExpectedErrors.Clear();
        device.Play(game =>
        {
            Assert.DoesNotContain(game.LogEntries, entry => entry.Message.Contains(Repaired));
            Assert.Equal((false, 7), (game.Save.MusicEnabled, game.Save.LastGiftShowedDay));
        });
        Assert.Equal(KeptName, device.ReadStorage<ProfileStorage>().Data.username);
        // The file must be neither empty nor swollen. A hub list filled up to location 2000000000
        // would go far past 4096 bytes.
        Assert.InRange(new FileInfo(device.PathOf("GameStorage.json")).Length, 1, 4096);
    }

    private static void WinsALevel(GameDriver game)
    {
        // Read before the win, so that the check holds from whatever level the repair left: from 1
        // it expects 2.
        var level = game.Save.Level;
        game.WinLevel();
        game.GoOnFromVictory();
        Assert.Equal(level + 1, game.Save.Level);
    }
}
