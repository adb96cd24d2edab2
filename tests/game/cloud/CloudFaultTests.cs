/*
 * Covers cloud start-up and offers when accounts, stored data, configuration or replies are wrong.
 * Most tests prepare the fault on a Device, play the game against its local server, and check both
 * the cloud state and the player's progress. Playing the same device again keeps its data folder,
 * which is how damage done between two runs reaches the second one. Await and Preferences are the
 * shared helpers for pending calls and the stored identity.
 */
using CloudSDK;
using CloudSDK.Auth;
using Loomzy.LocalServer;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;
using Newtonsoft.Json.Linq;

namespace Loomzy.Game.Tests;

public sealed class CloudFaultTests
{
    private const string ServerKey = "basekeyval";

    /// <summary>
    /// One offer whose publicationId and productId differ on purpose: the game's PublicationId is
    /// expected to carry "pack_small", the productId.
    /// </summary>
    private const string SpringOffer = """
        [{
          "id": "spring", "publicationId": "p-7", "productId": "pack_small", "version": 2, "start": 1800000000,
          "expireAt": 1900000000, "loot": { "CoinCount": 50 }, "customData": {}
        }]
        """;

    /// <summary>
    /// Two devices first get an account each on one shared server. The first device's test identity
    /// is then copied to the second, which now points to one account by identity and to another by
    /// device. The next run must settle on the identity's account.
    /// </summary>
    [Fact]
    public async Task When_the_test_identity_and_the_device_have_two_accounts_the_identity_s_is_kept_and_named()
    {
        var folder = Directory.CreateTempSubdirectory("loomzy-shared-server-").FullName;
        await using var server = await GameServer.StartAsync(new GameServerOptions
        {
            DataFolder = folder,
            Clock = new FakeTimeProvider(new DateTimeOffset(2027, 3, 10, 9, 0, 0, TimeSpan.Zero)),
            ServerKey = ServerKey,
            OffersFile = Path.Combine(folder, "offers.json"),
        });
        // The seeds differ and the inequality check below confirms two separate accounts; with a
        // single account the conflict would never arise.
        using var first = new Device { Server = server.Address, IsDebug = true, Seed = 1 };
        using var second = new Device { Server = server.Address, IsDebug = true, Seed = 50 };
        string? firstUser = null, secondUser = null, chosen = null;
        first.Play(game => firstUser = game.Cloud.UserId);
        second.Play(game => secondUser = game.Cloud.UserId);
        Assert.NotEqual(firstUser, secondUser);

        var identity = Preferences(first)[MockAuth.GuidKey];
        var preferences = Preferences(second);
        preferences[MockAuth.GuidKey] = identity;
        // Written between two runs, so the next start reads the swapped identity.
        File.WriteAllText(second.PathOf("preferences.json"), preferences.ToString());
        second.Play(game =>
        {
            game.ExpectCloudStarted();
            Assert.True(game.HasLogged("Korvane Set current session(Custom)"));
            chosen = game.Cloud.UserId;
            // The choice must be logged, but none of these log lines may contain the identity
            // itself.
            var ownLines = game.LogEntries.Where(entry => entry.Message.StartsWith("Korvane") || entry.Message.StartsWith("CloudSDK"));
            Assert.DoesNotContain(ownLines, entry => entry.Message.Contains(identity!.ToString()));
        });
        Assert.Equal(firstUser, chosen);
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void After_a_cloud_copy_fails_to_apply_no_local_save_is_uploaded_over_the_cloud_copies()
    {
        using var device = new Device { RunsLocalServer = true, IsDebug = true };
        device.GiveSave(save => save.Level = 12);
        device.Play(game =>
        {
            game.UploadGameSave();
        });
        // Pooled connections can keep the database open after the server has stopped. Clearing
        // them, and opening this one without pooling, means no handle is left when the next run
        // starts.
        SqliteConnection.ClearAllPools();
        using (var database = new SqliteConnection($"Data Source={device.PathOf("server.db")};Pooling=False"))
        {
            database.Open();
            using var command = database.CreateCommand();
            // The stored value becomes a JSON string where the save expects a number, so the copy
            // can be fetched but not applied. The count of one row proves that the damage really
            // landed.
            command.CommandText = "UPDATE objects SET value = '\"twelve\"' WHERE collection = 'GameStorage' AND key = 'Level'";
            Assert.Equal(1, command.ExecuteNonQuery());
        }

        device.ExpectedErrors.Add("could not be applied");
        device.Play(game =>
        {
            Assert.False(game.Cloud.IsInitialized);
            Assert.False(game.Cloud.IsAppliedFetchedStorage);
            Assert.Equal(12, game.Save.Level);
            // Both an ordinary and a forced save are tried, as either could start an upload. Three
            // seconds without a write message show that the cloud copies stay untouched.
            Storages.Save<GameStorage>();
            Storages.ForceSave<LivesStorage>();
            game.RunFor(3);
            Assert.False(game.HasLogged("CloudSDK write to remote storage"));
        });
    }

    [Fact]
    public void A_folder_in_place_of_the_server_database_is_named_in_the_error_log_and_the_game_plays_and_saves_on_local_saves()
    {
        using var device = new Device { RunsLocalServer = true };
        // A folder with the database's name makes it impossible to open the database there.
        Directory.CreateDirectory(device.PathOf("server.db"));
        device.ExpectedErrors.Add("local game server could not start");
        device.Play(game =>
        {
            game.WaitForCloud();
            Assert.False(game.Cloud.IsInitialized);
            var said = Assert.Single(game.LogEntries, entry => entry.IsFailure && entry.Message.Contains("server.db"));
            Assert.Contains("server.db is a folder where the database file belongs", said.Message);
            game.WinLevel();
        });
        // A second run reads the level from disk, so 2 proves that the win was saved locally. The
        // folder must also still be there, not replaced by a database.
        device.Play(game => Assert.Equal(2, game.Save.Level));
        Assert.True(Directory.Exists(device.PathOf("server.db")));
    }

    [Fact]
    public void Without_an_app_key_the_cloud_start_up_fails_at_once_and_the_game_plays_on()
    {
        using var device = new Device { RunsLocalServer = true, WaitsForBoot = false };
        device.ExpectedErrors.Add("the app key is empty");
        device.Play(game =>
        {
            // The key is blanked inside the run, before boot completes, which is why the device
            // does not wait for boot by itself.
            Configs.Get<CloudSDKConfig>().AppKeyAndroid = "";
            game.WaitForBoot();
            Assert.False(game.Cloud.IsInitialized);
            // Five seconds on the game's clock is the limit that separates failing at once from
            // waiting for a timeout.
            Assert.True(game.Clock.GetUtcNow() - game.Device.Now < TimeSpan.FromSeconds(5));
        });
    }

    [Fact]
    public void Offers_come_from_the_server_s_file_and_a_failed_fetch_fails_instead_of_answering_none()
    {
        using var device = new Device { RunsLocalServer = true };
        device.OffersFile = device.PathOf("offers.json");
        File.WriteAllText(device.OffersFile, SpringOffer);
        device.Play(game =>
        {
            var offers = Await(game, game.Cloud.FetchOffersAsync(2, null));
            var offer = Assert.Single(offers);
            Assert.Equal(("spring", "pack_small", 50), (offer.Id, offer.PublicationId, (int)offer.Loot!["CoinCount"]!));

            game.ExpectError("failed a request");
            // The server is still running when its offers are replaced, so the second fetch has to
            // read them afresh. The task must fault: an empty list would look like a shop without
            // offers.
            File.WriteAllText(device.OffersFile, "not a list");
            var failed = game.Cloud.FetchOffersAsync(2, null);
            game.RunUntil(() => failed.IsCompleted);
            Assert.True(failed.IsFaulted);
        });
    }

    [Fact]
    public void A_null_among_the_server_s_offers_is_passed_over_and_the_offers_beside_it_arrive()
    {
        using var proxy = new TamperingProxy();
        using var device = new Device { RunsLocalServer = true, LocalServerThrough = proxy.Through };
        device.OffersFile = device.PathOf("offers.json");
        File.WriteAllText(device.OffersFile, SpringOffer);
        device.Play(game =>
        {
            game.ExpectCloudStarted();
            // Switched on only after the cloud has started, so that sign-in replies pass unspoiled
            // and just the later lists get a null entry.
            proxy.Spoils = TamperingProxy.Fault.NullInEveryList;
            var offers = Await(game, game.Cloud.FetchOffersAsync(2, null));
            Assert.Equal("spring", Assert.Single(offers).Id);
        });
    }

    /// <summary>
    /// Steps the game until the task ends, since blocking here would stop the loop that the task
    /// may depend on. GetResult then rethrows a failure as its own exception, not wrapped in an
    /// AggregateException.
    /// </summary>
    private static T Await<T>(GameDriver game, Task<T> task)
    {
        game.RunUntil(() => task.IsCompleted);
        return task.GetAwaiter().GetResult();
    }

    private static JObject Preferences(Device device) => JObject.Parse(File.ReadAllText(device.PathOf("preferences.json")));
}
