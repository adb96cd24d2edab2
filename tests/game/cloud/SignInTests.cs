/*
 * Plays whole start-ups against a local server to check which account the game signs in with and
 * which ids it draws. Identity lives in the device's preferences and on the server, so two runs on
 * one Device share an account while separate Devices start afresh. The sign-in path is judged by
 * its log lines. Tests that change GameConfig turn off WaitsForBoot, set the value, and only then
 * call WaitForBoot.
 */
using CloudSDK;
using CloudSDK.Auth;
using Newtonsoft.Json;

namespace Loomzy.Game.Tests;

public sealed class SignInTests
{
    [Fact]
    public void A_first_run_makes_a_device_account_with_the_test_identity_linked_and_the_next_run_finds_it()
    {
        using var device = new Device { RunsLocalServer = true, IsDebug = true };
        string? userId = null;
        device.Play(game =>
        {
            game.ExpectCloudStarted();
            Assert.True(game.Cloud.IsFetchedStorage && game.Cloud.IsAppliedFetchedStorage);
            userId = game.Cloud.UserId;
            Assert.True(game.HasLogged("Korvane Successfully linked Custom"));
        });
        Assert.NotNull(userId);

        // The same Device keeps its stored ids, so this run must find the linked account: same
        // user id, a Custom session and no second link.
        device.Play(game =>
        {
            game.ExpectCloudStarted();
            Assert.Equal(userId, game.Cloud.UserId);
            Assert.False(game.HasLogged("Korvane Successfully linked"));
            Assert.True(game.HasLogged("Korvane Set current session(Custom)"));
        });
    }

    [Fact]
    public void A_device_id_longer_than_the_server_takes_is_replaced_and_the_device_signs_in()
    {
        const string Replaced = "The device id in the preferences is 100000 characters long";
        using var device = new Device { RunsLocalServer = true };
        // Written before the first run, so the game meets the oversized id as if it had been
        // stored earlier.
        File.WriteAllText(
            device.PathOf("preferences.json"),
            JsonConvert.SerializeObject(new Dictionary<string, string> { [SDKClient.deviceIdKey] = new('d', 100_000) }));
        device.ExpectedErrors.Add(Replaced);
        device.Play(game =>
        {
            game.ExpectCloudStarted();
            Assert.True(game.HasLogged(Replaced));
            // Compared with a freshly made id, which shows that the long one was replaced and not
            // just cut to some limit.
            Assert.Equal(CloudIds.NewGuid().Length, SDKClient.GetDeviceId().Length);
        });
    }

    [Fact]
    public void Without_the_test_identity_the_desktop_s_platform_sign_in_fails_at_once_and_the_device_account_is_used()
    {
        using var device = new Device { RunsLocalServer = true, IsDebug = true, WaitsForBoot = false };
        device.Play(game =>
        {
            // Has to come before WaitForBoot, as the start-up reads the setting to choose how to
            // sign in.
            Configs.Get<GameConfig>().MockAuth = false;
            game.WaitForBoot();
            game.ExpectCloudStarted();
            Assert.True(game.HasLogged("Social sign-in..."));
            Assert.True(game.HasLogged("Korvane Set current session(Device)"));
            Assert.False(game.HasLogged("Korvane Successfully linked"));
        });
    }

    [Theory]
    [InlineData(true, "Korvane Initialize: DevKorvaneConfig")]
    [InlineData(false, "Korvane Initialize: ProdKorvaneConfig")]
    public void The_start_up_names_the_settings_of_the_chosen_server(bool developmentBackend, string line)
    {
        using var device = new Device { RunsLocalServer = true, IsDebug = true, WaitsForBoot = false };
        device.Play(game =>
        {
            Configs.Get<GameConfig>().DevelopmentBackend = developmentBackend;
            game.WaitForBoot();
            game.ExpectCloudStarted();
            Assert.Contains(game.LogEntries, entry => entry.Message == line);
        });
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Two_machines_with_the_same_seed_draw_their_own_credentials_unless_the_host_fixes_them(bool seeded, bool same)
    {
        List<string> drawn = [];
        // Each pass makes and disposes its own Device, so no stored id carries over and a match
        // must come from the way ids are drawn.
        for (var machine = 0; machine < 2; machine++)
        {
            using var device = new Device { RunsLocalServer = true, SeedsCredentials = seeded };
            device.Play(game =>
            {
                game.ExpectCloudStarted();
                // Joins both ids into one text, so a single comparison covers the device id and
                // the mock identity.
                drawn.Add($"{SDKClient.GetDeviceId()} {Preferences.Get(MockAuth.GuidKey)}");
            });
        }
        // Both parts must be lower-case GUIDs; otherwise two empty or malformed ids could pass as
        // equal.
        Assert.All(drawn, ids => Assert.Matches("^[0-9a-f]{8}(-[0-9a-f]{4}){3}-[0-9a-f]{12} [0-9a-f]{8}(-[0-9a-f]{4}){3}-[0-9a-f]{12}$", ids));
        Assert.Equal(same, drawn[0] == drawn[1]);
    }
}
