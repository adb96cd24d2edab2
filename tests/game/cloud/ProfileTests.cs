/*
 * Checks when a profile change goes to the server and what survives a killed app. Each test drives
 * a Profile with Update, lets engine time pass, and then reads the names that FakeProfileClient
 * collected in Sent. Uploads wait for a short delay, under 1.1 seconds, and a later one for a
 * spacing of between 30 and 61 seconds. With Holds set, an upload stays unanswered until the test
 * calls Answer.
 */
using CloudSDK.Profile;

namespace Loomzy.Game.Tests;

public sealed class ProfileTests
{
    private static CloudAccount Named(string name) => new() { User = new CloudUser { Id = "u1", DisplayName = name } };

    [Fact]
    public void A_repeated_update_still_goes_out_and_one_equal_to_the_held_account_does_not() => Device.RunOnce(engine =>
    {
        var client = new FakeProfileClient();
        var profile = new Profile(MainThread.Context, client);
        profile.Initialize(null);
        profile.Update(Named("Ann"));
        // Both updates fall within the delay, so they must merge into a single upload.
        profile.Update(Named("Ann"));
        engine.RunFor(1.1f);
        Assert.Equal(["Ann"], client.Sent);

        profile.Update(Named("Ann"));
        // By 61 seconds the spacing has passed, so it cannot be what holds this update back; its
        // equality with the account already held is.
        engine.RunFor(61);
        Assert.Equal(["Ann"], client.Sent);
    });

    [Fact]
    public void A_change_made_while_an_upload_is_out_follows_it_after_the_spacing() => Device.RunOnce(engine =>
    {
        var client = new FakeProfileClient { Holds = true };
        var profile = new Profile(MainThread.Context, client);
        profile.Initialize(null);
        profile.Update(Named("Ann"));
        engine.RunFor(1.1f);
        profile.Update(Named("Bea"));
        client.Answer(true);
        engine.RunFor(30);
        Assert.Equal(["Ann"], client.Sent);
        engine.RunFor(31);
        Assert.Equal(["Ann", "Bea"], client.Sent);
    });

    [Fact]
    public void A_pending_upload_survives_being_killed_in_the_background_and_goes_out_before_the_next_fetch()
    {
        using var device = new Device();
        device.Run(engine =>
        {
            var profile = new Profile(MainThread.Context, new FakeProfileClient { Holds = true });
            profile.Initialize(null);
            profile.Update(Named("Ann"));
            profile.Cache();
        });
        Assert.True(File.Exists(device.PathOf(Profile.CacheFileName)));

        List<string?> sent = [];
        device.Run(engine =>
        {
            var client = new FakeProfileClient();
            var profile = new Profile(MainThread.Context, client);
            profile.Initialize(null);
            // The cache is cleared before the fetch, yet Ann must still be sent, so the pending
            // upload may not rely on the file once Fetch runs.
            profile.ClearCache();
            var fetched = false;
            profile.Fetch(result => fetched = result);
            engine.RunUntil(() => fetched);
            sent = client.Sent;
        });
        Assert.Equal(["Ann"], sent);
        Assert.False(File.Exists(device.PathOf(Profile.CacheFileName)));
    }

    private sealed class FakeProfileClient : IProfileClient
    {
        private TaskCompletionSource<bool>? _pending;

        /// <summary>Whether uploads wait for <see cref="Answer"/>.</summary>
        public bool Holds { get; init; }

        public List<string?> Sent { get; } = [];

        /// <summary>
        /// Needs a held upload: without one _pending is null and this throws, and a second answer
        /// to the same upload throws too.
        /// </summary>
        public void Answer(bool result) => _pending!.SetResult(result);

        public Task<Account> GetAccountAsync() => Task.FromResult(Named("Server").ToAccount());

        public Task<bool> UpdateAccountAsync(Account account)
        {
            Sent.Add(account.User.DisplayName);
            if (!Holds)
                return Task.FromResult(true);
            _pending = new TaskCompletionSource<bool>();
            return _pending.Task;
        }
    }
}
