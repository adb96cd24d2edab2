/*
 * Runs the offline cloud client twice on one device to show that an account change outlives the
 * run, and then checks its start-up events, leaderboard and schedule.
 */
namespace Loomzy.Game.Tests;

public sealed class MockCloudClientTests
{
    [Fact]
    public void The_offline_client_keeps_its_account_across_runs_and_lists_the_player_third()
    {
        using var device = new Device();
        device.Run(engine =>
        {
            var cloud = new MockCloudClient();
            var account = cloud.GetAccount();
            Assert.Equal(("mock_id", "Mock Username"), (account.User.Id, account.User.Username));
            account.User.DisplayName = "Ann";
            cloud.UpdateAccount(account);
        });
        device.Run(engine =>
        {
            var cloud = new MockCloudClient();
            var started = new List<string>();
            cloud.OnFetchStorage += _ => started.Add("fetch");
            cloud.OnInitialize += _ => started.Add("init");
            cloud.Initialize(mockAuth: true, devBackend: true, isDebug: false);
            // The fetch event must come before the initialise event, both within the Initialize
            // call, as nothing steps the engine in between.
            Assert.Equal(["fetch", "init"], started);
            Assert.Equal("Ann", cloud.GetAccount().User.DisplayName);

            CloudLeaderboard? listed = null;
            cloud.ListLeaderboard("league", 10, list => listed = list);
            engine.RunUntil(() => listed is not null);
            Assert.Equal(["id1", "id2", "mock_id"], listed!.Value.Records!.Select(record => record.OwnerId));
            // The answer is ten minutes from now even though the schedule text names midnight on
            // Mondays, so this client does not evaluate it.
            Assert.Equal(Time.LocalNow.AddMinutes(10), cloud.GetNextRun("0 0 * * 1", 3));
        });
    }
}
