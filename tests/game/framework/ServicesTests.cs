/*
 * Checks how Services starts services one after another, steps them each frame and gets past one
 * that fails. The first tests use small counting services whose start the test controls; the later
 * ones run the game's own ServicesContainer, with a failing save, for its order, and on a fresh
 * folder.
 */
namespace Loomzy.Game.Tests;

public sealed class ServicesTests
{
    [Fact]
    public void A_service_starts_and_steps_only_once_those_before_it_have_started() => Device.RunOnce(engine =>
    {
        var (quick, slow, last) = (new Quick(), new Slow(), new Last());
        Services.Init(quick, slow, last);
        // A second Init is ignored: Get still returns the first Quick.
        Services.Init(new Quick());
        engine.Step(5);

        Assert.Same(quick, Services.Get<Quick>());
        // Slow has been started but is not yet init, so it holds back Last and gets no steps
        // itself. Quick starts in the first of the five frames and steps in the other four.
        Assert.Equal((1, 1, 0), (quick.Starts, slow.Starts, last.Starts));
        Assert.Equal((4, 0, 0), (quick.Steps, slow.Steps, last.Steps));
        Assert.False(Services.IsAllServicesInit());

        slow.IsInit = true;
        // Last starts in the first of these frames and steps in the second.
        engine.Step(2);
        Assert.Equal((1, 1), (last.Starts, last.Steps));
        Assert.True(Services.IsAllServicesInit());
        Assert.Throws<KeyNotFoundException>(Services.Get<IService>);
    });

    [Fact]
    public void A_service_whose_start_throws_is_logged_and_left_off_and_the_next_one_starts()
    {
        using var device = new Device();
        device.ExpectedErrors.Add("Service \"Failing\" failed to start");
        device.Run(engine =>
        {
            var (failing, last) = (new Failing(), new Last());
            Services.Init(failing, last);
            engine.Step(3);

            Assert.True(engine.HasLogged(Failing.Fault));
            // Failing has set IsInit before it throws, yet gets no step: the throw alone leaves it
            // off.
            Assert.Equal((1, 0), (failing.Starts, failing.Steps));
            Assert.Equal((1, 2), (last.Starts, last.Steps));
            Assert.True(Services.IsStartUpOver());
        });
    }

    // The hearts' service is the thirteenth to start; its first save fails as it starts, so it throws there.
    [Fact]
    public void A_feature_whose_start_throws_leaves_a_menu_that_opens_a_level()
    {
        const string Fault = "The hearts could not be saved";
        // Without the wait for boot, the script gets control before the hearts' service starts and
        // can subscribe in time; WaitForBoot then lets the start go on.
        using var device = new Device { WaitsForBoot = false }.GiveBoostersMet();
        device.GiveSave(save => save.Level = 4);
        device.ExpectedErrors.Add(Fault);
        device.Play(game =>
        {
            var failed = false;
            Storages.OnSave += storage =>
            {
                if (storage is LivesStorage && !failed)
                {
                    // Set before the throw, so only the first save of the hearts fails and later
                    // ones go through.
                    failed = true;
                    throw new IOException(Fault);
                }
            };
            game.WaitForBoot();

            Assert.True(game.HasLogged("Service \"LivesService\" failed to start"));
            Assert.False(Services.Get<LivesService>().IsInit);
            Assert.True(Services.Get<LeaderboardsService>().IsInit);
            game.WaitFor<MainMenuUI>();
            game.Click<MainMenuUI>("Play");
            game.WaitForNextScene();
            game.RunUntil(() => GameController.Instance is { Interactable: true });
        });
    }

    [Fact]
    public void The_container_keeps_its_order() => Device.RunOnce(_ =>
    {
        string[] first = ["DebugService", "SceneService", "CloudService", "RemoteService"];
        var names = ServicesContainer.List.Select(service => service.GetType().Name).ToList();
        // The four named services come first in that order, the rest by ordinal name, with
        // LeaderboardsService last. The others all get key 4, and false sorts before true, so a
        // new service belongs at its alphabetical place before LeaderboardsService.
        var ordered = names
            .OrderBy(name => first.Contains(name) ? first.IndexOf(name) : first.Length)
            .ThenBy(name => name == "LeaderboardsService")
            .ThenBy(name => name, StringComparer.Ordinal);
        Assert.Equal(ordered, names);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_service_of_the_game_starts_on_a_fresh_folder_and_logs_no_error(bool withServer)
    {
        using var device = new Device { RunsLocalServer = withServer };
        device.Play(game =>
        {
            game.RunUntil(Services.IsAllServicesInit, description: "every service has started");
            game.RunFor(3);
            // Adding or removing a service means changing this count.
            Assert.Equal(25, ServicesContainer.List.Count);
            Assert.All(ServicesContainer.List, service => Assert.True(service.IsInit, service.GetType().Name));
        });
    }

    /// <summary>
    /// Counts the calls it gets. With startsAtOnce false it stays uninitialised after Init until a
    /// test sets IsInit.
    /// </summary>
    private abstract class Counting(bool startsAtOnce) : IService
    {
        public int Starts { get; private set; }

        public int Steps { get; private set; }

        public bool IsInit { get; set; }

        public virtual void Init() => (Starts, IsInit) = (Starts + 1, startsAtOnce);

        public void Execute() => Steps++;
    }

    private sealed class Quick() : Counting(startsAtOnce: true);

    private sealed class Failing() : Counting(startsAtOnce: true)
    {
        public const string Fault = "The feature's file is gone";

        public override void Init()
        {
            // Called first, so that the start is counted before the throw.
            base.Init();
            throw new InvalidOperationException(Fault);
        }
    }

    private sealed class Slow() : Counting(startsAtOnce: false);

    private sealed class Last() : Counting(startsAtOnce: true);
}
