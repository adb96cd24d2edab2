/*
 * Checks how Storages loads, saves, repairs and clears the game's records as JSON files in the
 * device's data folder. Most tests put a file in place, run the engine or the game on it, then
 * read the record in memory, the log and the files left on disk. A damaged file is moved to a name
 * ending in .damaged-1 and never silently lost. Tests that outlive one run share the device, whose
 * folder and clock carry over from run to run.
 */
using Newtonsoft.Json;
using Zelvo.Json;

namespace Loomzy.Game.Tests;

public sealed class StorageTests : IDisposable
{
    private const string SaveFile = "GameStorage.json";

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no folder is shared between
    /// tests.
    /// </summary>
    private readonly Device _device = new();

    private static string SavePath => Path.Combine(App.DataFolder, SaveFile);

    /// <summary>
    /// The live record: a change to it reaches the disk only with a later save.
    /// </summary>
    private static GameStorage.GameStorageData Data => Storages.Get<GameStorage>().Data;

    public void Dispose() => _device.Dispose();

    [Fact]
    public void The_main_save_keeps_its_file_format() => _device.Run(_ =>
    {
        Assert.Equal(1, Data.Level);
        // Loading a record with no file behind it does not create one.
        Assert.False(File.Exists(SavePath));
        var heard = new List<string>();
        Storages.OnSave += storage => heard.Add($"save {storage.SaveNumber}");
        Storages.OnForceSave += storage => heard.Add($"force {storage.SaveNumber}");

        Storages.Save<GameStorage>();
        Storages.ForceSave<GameStorage>();
        // Raises neither event but still counts: the list stops at 2 while the file says
        // SaveNumber 3.
        Storages.SaveStorage(Storages.Get<GameStorage>());

        Assert.Equal(["save 1", "force 2"], heard);
        var expected = $$"""
            {"Version":"{{App.Version}}","SaveNumber":3,"Level":1,"Coins":-1,"Threads":0,"PiggyBankCoins":0,"PiggyBankStage":0,
            "VideoMeterOffered":false,"VideoMeterOfferTime":0,"VideoMeterOfferTimeout":0,"VideoMeterWatchedCount":0,
            "VideoMeterEarnedRewards":0,"MusicEnabled":true,"SoundEnabled":true,"HapticEnabled":true,"RateUsShown":false,
            "NoAdsActivated":false,"Receipts":[],"Tutorials":[],"CurrentLocation":0,"CurrentLocationSpend":0,"BuildHubs":[],
            "TimerSaves":[],"Boosters":[],"OfferSaves":[],"LuckyWheelWins":0,"LuckyWheelIndex":0,"WinStreak":0,
            "AnalyticsWinStreak":0,"LoseRate":0,"WinstreakMaxReceivesCount":0,"WinstreakMaxLosesCount":0,"DailyGiftIndex":0,
            "LastGiftReminderDay":-1,"LastGiftShowedDay":-1,"VideoMeterShowedDayIndex":0,"VideoMeterShowedCheckedDayIndex":-1,
            "VideoMeterShowedInsideDay":0,"FirstLoginTime":-1,"PiggyBankPayout":0,"ReviveCoinsInPlay":0,"ReviveBoostersInPlay":[]}
            """;
        // The text is compared whole, with the line breaks of the literal taken out, so adding,
        // renaming or reordering a property of the save fails here.
        Assert.Equal(expected.ReplaceLineEndings(""), File.ReadAllText(SavePath));
    });

    [Fact]
    public void Missing_unknown_and_null_keys_do_no_harm() => _device.Run(_ =>
    {
        // Has to be written before Data is first used, since that is when the file is loaded.
        File.WriteAllText(SavePath, """{"Level":9,"Gems":4,"Receipts":null}""");
        // Coins is missing from the file and keeps its default of -1, the unknown Gems is passed
        // over, and the null Receipts becomes an empty list.
        Assert.Equal((9, -1), (Data.Level, Data.Coins));
        Assert.Empty(Data.Receipts);
    });

    /// <summary>
    /// The last two are cut short after a complete Level of 9, yet the game starts at level 1:
    /// nothing is salvaged from a file that does not parse to its end.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"Level":9,"Coi""")]
    [InlineData("""{"Level":9,"Coins":4""")]
    public void An_unreadable_save_is_kept_aside_and_the_game_starts_afresh(string text)
    {
        File.WriteAllText(_device.PathOf(SaveFile), text);
        _device.ExpectedErrors.Add($"{SaveFile} is unreadable");
        _device.Play(game =>
        {
            Assert.Equal(1, game.Save.Level);
            Assert.True(game.HasLogged($"kept as {SaveFile}.damaged-1"));
        });
        // The copy must hold the same text as the file that could not be read.
        Assert.Equal(text, File.ReadAllText(_device.PathOf($"{SaveFile}.damaged-1")));
    }

    [Fact]
    public void A_save_far_larger_than_any_the_game_writes_is_kept_aside_unread()
    {
        // Valid JSON followed by as many spaces as the limit allows in bytes, so the whole is over
        // it by the length of the JSON. Level 30 would load if size were not checked.
        var text = """{"Level":30}""" + new string(' ', (int)Storages.MostSaveBytes);
        File.WriteAllText(_device.PathOf(SaveFile), text);
        _device.ExpectedErrors.Add("far more than a save holds");
        _device.Play(game =>
        {
            Assert.Equal(1, game.Save.Level);
            Assert.True(game.HasLogged($"kept as {SaveFile}.damaged-1"));
        });
        // The text is ASCII, one byte a character, so equal lengths show that the file was kept
        // uncut.
        Assert.Equal(text.Length, new FileInfo(_device.PathOf($"{SaveFile}.damaged-1")).Length);
    }

    /// <summary>
    /// The file parses well, but Repair throws; that is treated like an unreadable file, so Count
    /// is 0 and not 5.
    /// </summary>
    [Fact]
    public void A_record_whose_repair_fails_is_kept_aside_and_starts_from_its_defaults() => _device.Run(engine =>
    {
        var path = Path.Combine(App.DataFolder, $"{nameof(FailingStorage)}.json");
        File.WriteAllText(path, """{"Count":5}""");
        engine.ExpectError($"{nameof(FailingStorage)}.json is unreadable");
        Assert.Equal(0, Storages.Get<FailingStorage>().Data.Count);
        Assert.Equal("""{"Count":5}""", File.ReadAllText($"{path}.damaged-1"));
    });

    // A value of another type is the field's alone: it keeps its default, the file as it was is kept beside the save (the save number then counts its writes afresh, and the
    // menu gives the location its entry again), and the rest of the save is kept.
    [Theory]
    [InlineData("""{"Level":9,"Threads":"many","Coins":3}""", "Threads", 0, 0)]
    [InlineData("""{"Level":9,"SaveNumber":99999999999999999999,"Coins":3}""", "SaveNumber", 1, 9)]
    [InlineData("""{"Level":9,"BuildHubs":"none","Coins":3}""", "BuildHubs", 0, 1)]
    public void A_value_of_the_wrong_type_keeps_its_default_and_the_rest_of_the_save(string text, string field, int low, int high)
    {
        File.WriteAllText(_device.PathOf(SaveFile), text);
        _device.ExpectedErrors.Add($"{field} is not of its type");
        _device.Play(game =>
        {
            // Level stands before the bad value and Coins after it, so reading has to go on past
            // the bad one.
            Assert.Equal((9, 3), (game.Save.Level, game.Save.Coins));
            // The twenty-digit SaveNumber is beyond a 64-bit integer. A range is checked because
            // the running game itself saves and may add a location entry before this line.
            var value = field switch
            {
                "Threads" => game.Save.Threads,
                "SaveNumber" => Storages.Get<GameStorage>().SaveNumber,
                _ => game.Save.BuildHubs.Count,
            };
            Assert.InRange(value, low, high);
            Assert.True(game.HasLogged($"{SaveFile} held values out of range"));
        });
        Assert.Equal(text, File.ReadAllText(_device.PathOf($"{SaveFile}.damaged-1")));
    }

    [Fact]
    public void A_failed_write_is_logged_and_leaves_the_last_good_file()
    {
        _device.GiveSave(save => save.Level = 5).Run(engine =>
        {
            engine.ExpectError("could not be written");
            // A folder under the temporary file's name makes the write fail before the save itself
            // is touched.
            Directory.CreateDirectory(SavePath + ".tmp");
            Data.Level = 6;
            Storages.Save<GameStorage>();
            Assert.True(engine.HasLogged($"{SaveFile} could not be written"));
        });
        // Level 6 was only in memory; the file from before the run still says 5.
        Assert.Equal(5, _device.ReadStorage<GameStorage>().Data.Level);
    }

    [Fact]
    public void A_folder_in_place_of_the_save_is_told_of_once_leaves_no_temporary_file_and_once_gone_the_save_is_written()
    {
        Directory.CreateDirectory(_device.PathOf(SaveFile));
        _device.ExpectedErrors.Add("could not be written");
        _device.Play(game =>
        {
            game.WinLevel();
            game.RunFor(3);
            // The win and the seconds after it try to save more than once, but the same failure is
            // logged a single time.
            var said = Assert.Single(game.LogEntries, entry => entry.Message.Contains("could not be written"));
            Assert.Contains($"{SaveFile} could not be written: a folder of that name stands where the file belongs", said.Message);
            Assert.False(File.Exists(SavePath + ".tmp"));

            // Delete without the recursive flag works only on an empty folder, so this also shows
            // that nothing was written into it.
            Directory.Delete(SavePath);
            Data.Coins = 1234;
            Storages.Save<GameStorage>();
        });
        // Level 2 comes from the win whose saves failed: it stayed in memory and went out with the
        // first write that could succeed.
        Assert.Equal((2, 1234), (_device.ReadStorage<GameStorage>().Data.Level, _device.ReadStorage<GameStorage>().Data.Coins));
    }

    [Fact]
    public void Of_saves_made_in_the_background_the_last_is_on_disk_after_quitting()
    {
        _device.Run(_ =>
        {
            Storages.WriteInBackground();
            // Saves are asked for faster than they need be written. Which of the earlier ones
            // reach the disk is not checked, only that the run does not end before the last one
            // has.
            for (var coins = 1; coins <= 500; coins++)
            {
                Data.Coins = coins;
                Storages.Save<GameStorage>();
            }
        });
        Assert.Equal(500, _device.ReadStorage<GameStorage>().Data.Coins);
    }

    [Fact]
    public void Clearing_deletes_only_storage_files_and_keeps_the_records() => _device.Run(_ =>
    {
        Storages.WriteInBackground();
        File.WriteAllText(Path.Combine(App.DataFolder, "settings.json"), "{}");
        // This write may still be under way when ClearStorages runs, and it must not bring the
        // file back afterwards.
        Storages.Save<GameStorage>();

        Storages.ClearStorages();
        Assert.Equal(["settings.json"], Directory.GetFiles(App.DataFolder).Select(Path.GetFileName));
        // The record in memory outlives its file and keeps its save number.
        Assert.Equal(1, Data.SaveNumber);
    });

    [Fact]
    public void Timers_run_on_while_the_app_is_closed()
    {
        // Each call builds a new timer; the name ties it to the saved state, which is how it is
        // found again in the second run.
        static GlobalTimer Waiting() => new("Waiting", 100, activeByDefault: false);
        _device.Run(_ =>
        {
            Assert.False(Waiting().IsFinished());
            Assert.True(new GlobalTimer("Ready", 100, activeByDefault: true).IsFinished());
        });
        _device.Advance(TimeSpan.FromSeconds(100));
        _device.Run(engine =>
        {
            // At exactly 100 seconds nothing remains, but the timer is not finished until one
            // second more has passed.
            Assert.Equal((false, 0), (Waiting().IsFinished(), Waiting().GetRemainingTime()));
            engine.JumpClock(TimeSpan.FromSeconds(1));
            Assert.True(Waiting().IsFinished());
            Waiting().Reset();
            Assert.Equal(100, Waiting().GetRemainingTime());
            Waiting().Clear();
            Assert.True(Waiting().IsFinished());
        });
    }

    [Fact]
    public void The_cloud_settings_replace_lists_and_skip_marked_members()
    {
        // Json.NET by default adds to a list that already has items, which would give B, C, A; the
        // converter replaces it. The resolver leaves Local out of the output.
        var settings = new JsonSerializerSettings
        {
            Converters = [new OverwriteListConverter()],
            ContractResolver = new SkipSerializeResolver(),
        };
        var record = new Sample();
        JsonConvert.PopulateObject("""{"Names":["A"]}""", record, settings);
        Assert.Equal("""{"Names":["A"]}""", JsonConvert.SerializeObject(record, settings));
    }

    private sealed class Sample
    {
        public List<string> Names { get; set; } = ["B", "C"];

        [SkipSerialize]
        public int Local { get; set; } = 1;
    }

    /// <summary>
    /// Its record reads normally and fails only in Repair, to reach the step after parsing.
    /// </summary>
    private sealed class FailingStorage : Storage<FailingStorage.Record>
    {
        public sealed class Record : StorageData
        {
            public int Count { get; set; }

            public override void Repair(SaveRepair repair) => throw new InvalidOperationException("The repair fails.");
        }
    }
}
