/*
 * Checks the exchange of saves between device and server through whole game runs. A test gives the
 * device a save, plays a run that uploads it, changes one side between runs, and plays again to
 * see which side wins. The device's files and the server's database outlast each run, while the
 * game itself starts anew. The save number decides which copy is newer, and saves below level 10
 * are not uploaded.
 */
using Microsoft.Data.Sqlite;
using Newtonsoft.Json.Linq;

namespace Loomzy.Game.Tests;

public sealed class SyncTests
{
    [Fact]
    public void A_save_from_level_12_reaches_the_server_and_comes_back_when_the_local_saves_are_gone()
    {
        using var device = new Device { RunsLocalServer = true, IsDebug = true };
        device.GiveSave(save => (save.Level, save.Coins) = (12, 777));
        device.Play(game =>
        {
            game.ExpectCloudStarted();
            game.UploadGameSave();
        });

        // With the local files gone, 12 and 777 can come back from the server alone.
        foreach (var save in Directory.GetFiles(device.DataFolder, "*Storage.json"))
            File.Delete(save);
        device.Play(game =>
        {
            game.ExpectCloudStarted();
            Assert.Equal((12, 777), (game.Save.Level, game.Save.Coins));
        });
        // Reads the device's file after the run, so the restored save must also have been written
        // to disk.
        Assert.Equal(12, device.ReadStorage<GameStorage>().Data.Level);
    }

    [Fact]
    public void A_local_save_newer_than_the_cloud_copy_is_kept()
    {
        using var device = new Device { RunsLocalServer = true, IsDebug = true };
        device.GiveSave(save => save.Level = 12);
        device.Play(game =>
        {
            game.UploadGameSave();
        });

        // Five above the stored number makes the local save newer than the uploaded one, so 15
        // must win over 12.
        device.GiveStorage<GameStorage>(storage => (storage.Data.Level, storage.SaveNumber) = (15, storage.SaveNumber + 5));
        device.Play(game =>
        {
            game.ExpectCloudStarted();
            Assert.Equal(15, game.Save.Level);
        });
    }

    [Fact]
    public void Saves_below_level_10_stay_on_the_device()
    {
        using var device = new Device { RunsLocalServer = true, IsDebug = true };
        device.GiveSave(save => save.Level = 9);
        device.Play(game =>
        {
            // Saving explicitly gives the game a reason to upload, and three seconds leave time
            // for it; the missing log line then comes from the level being 9.
            Storages.Save<GameStorage>();
            game.RunFor(3);
            Assert.False(game.HasLogged("CloudSDK write to remote storage"));
        });
    }

    // A newer copy on the server whose lists were emptied to null, and one of whose lists holds a null: the lists of the save
    // stay, the null entry goes, and the menu opens on it and keeps a win.
    [Fact]
    public void A_cloud_copy_with_null_lists_keeps_the_save_s_lists_and_drops_its_null_entries()
    {
        using var device = new Device { RunsLocalServer = true, IsDebug = true };
        device.GiveBoostersMet().GiveSave(save =>
        {
            (save.Level, save.Tutorials, save.Receipts, save.RateUsShown) = (12, ["WINSTREAK_INTRO"], ["pack_small"], true);
            // A count of 5 marks the Magnet entry, so the end of the test can tell whether the
            // real boosters survived the removal of the null.
            save.Boosters.Single(booster => booster.Type == BoosterType.Magnet).Count = 5;
        });
        device.Play(game => game.UploadGameSave());
        // Pooled connections can keep the database file open after they are closed, so they are
        // dropped before the test edits the file itself.
        SqliteConnection.ClearAllPools();
        using (var database = new SqliteConnection($"Data Source={device.PathOf("server.db")};Pooling=False"))
        {
            database.Open();
            string Value(string key)
            {
                using var read = database.CreateCommand();
                read.CommandText = $"SELECT value FROM objects WHERE collection = 'GameStorage' AND key = '{key}'";
                return (string)read.ExecuteScalar()!;
            }
            var boosters = JArray.Parse(Value("Boosters"));
            // Placed at the front, so the real entries all shift by one and code that relied on
            // their positions would go wrong.
            boosters.Insert(0, JValue.CreateNull());
            // The lists hold the JSON text null, which differs from a missing row. Raising the
            // save number by 100 makes this copy the newer one; otherwise the local save would win
            // and the nulls would never be read.
            var copy = new Dictionary<string, string>
            {
                ["Tutorials"] = "null",
                ["Receipts"] = "null",
                ["Boosters"] = boosters.ToString(Newtonsoft.Json.Formatting.None),
                ["SaveNumber"] = $"{long.Parse(Value("SaveNumber")) + 100}",
            };
            foreach (var (key, value) in copy)
            {
                using var write = database.CreateCommand();
                write.CommandText = "UPDATE objects SET value = $value WHERE collection = 'GameStorage' AND key = $key";
                write.Parameters.AddWithValue("$value", value);
                write.Parameters.AddWithValue("$key", key);
                // An update that matches no row raises no error, so the count proves that the key
                // was there and was changed.
                Assert.Equal(1, write.ExecuteNonQuery());
            }
        }

        device.ExpectedErrors.Add("laid over it held values out of range");
        device.Play(game =>
        {
            game.ExpectCloudStarted();
            Assert.True(game.HasLogged("Tutorials was null in the copy, the list in place kept"));
            Assert.True(game.HasLogged("Boosters: 1 null dropped"));
            Assert.Contains("WINSTREAK_INTRO", game.Save.Tutorials);
            Assert.Equal(["pack_small"], game.Save.Receipts);
            Assert.Equal(5, game.Save.Boosters.Single(booster => booster.Type == BoosterType.Magnet).Count);
            game.PutAwayPopups();
            game.StartBoard();
            game.WinLevel();
            game.GoOnFromVictory();
        });
        // The win takes level 12 to 13, and the stored file shows that the repaired save can still
        // be written.
        Assert.Equal(13, device.ReadStorage<GameStorage>().Data.Level);
    }
}
