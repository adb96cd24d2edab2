using Loomzy.Game.Tests.Ui.Road;

namespace Loomzy.Game.Tests.Ui.Menu;

public sealed class BuildSequenceTests
{
    // The first locations' prices in the shipped remote configuration.
    private const int FirstLocationCost = 340;
    private const int SecondLocationCost = 460;
    private const int ThirdLocationCost = 580;
    private const int Carried = 30;
    private const int LastPartLeft = 24;

    [Fact]
    public void A_tap_builds_one_part_and_what_is_left_after_a_finished_location_goes_into_the_next()
    {
        using var device = new Device().GiveBoostersMet();
        device.GiveSave(save => (save.Level, save.Threads, save.RateUsShown) = (4, FirstLocationCost + Carried, true));
        device.Play(game =>
        {
            MetagameUtils.LoadMetagame = true;
            Services.Get<SceneService>().LoadScene(EngineConstants.MENU_LEVEL_INDEX, true, TransitionController.TransitionType.None);
            game.WaitForScene();
            game.WaitFor<MetagameUI>();
            var builder = MenuController.Instance.Builder;
            var hub = builder.Hub;
            var first = hub.GetBuildPartByIndex(0);

            game.Click<MetagameUI>("Background");
            game.RunUntil(() => !builder.IsBuilding);
            Assert.Equal(FirstLocationCost + Carried - first.Cost, game.Save.Threads);
            Assert.Equal((first.Cost, 1, true, 0f), (game.Save.CurrentLocationSpend, hub.GetCurrentPartIndex(), first.IsCompleted, hub.GetBuildPartByIndex(1).Progress));
            Assert.True(hub.IsBuilding);

            game.BuildAll();
            Assert.Equal((1, Carried, 0), (game.Save.CurrentLocation, game.Save.CurrentLocationSpend, game.Save.Threads));
            Assert.Equal(Carried, game.Save.BuildHubs[1].Spend);
            Assert.True(game.Save.BuildHubs[0].Completed);
            Assert.NotSame(hub, builder.Hub);
            Assert.Equal(Math.Min(1, (float)Carried / builder.Hub.GetBuildPartByIndex(0).Cost), builder.Hub.GetBuildPartByIndex(0).Progress, 0.001f);
            // The next location's paint is measured at its full size, so what is not built yet stays grey.
            var painted = builder.Hub.Parts.Select(part => (part, paint: part.GetModifier<ShaderFloatBuildModifier>())).Where(pair => pair.paint is not null);
            Assert.All(painted, pair => Assert.Equal(pair.part.Renderer.HeightRange(), (pair.paint!.Min, pair.paint.Max)));
        });
    }

    [Fact]
    public void A_win_that_pays_for_more_than_the_next_location_shows_every_thread_flow_on_and_each_paid_location_complete()
    {
        // As a player met it: the Cottage's last part to build, and after the next win some 900 threads, far more than the
        // Seaside costs.
        const int before = 860;
        using var device = new Device().GiveBoostersMet();
        device.GiveSave(save =>
        {
            (save.Level, save.Threads, save.RateUsShown) = (4, before, true);
            save.BuildHubs = [new BuildHubSave { Spend = FirstLocationCost - LastPartLeft }];
            save.CurrentLocationSpend = FirstLocationCost - LastPartLeft;
        });
        device.Play(game =>
        {
            var build = WinIntoBuildScreen(game);
            var builder = MenuController.Instance.Builder;
            var next = build.Node.Subtree().OfType<UiNode>().First(node => node.Name == "Next");
            var total = Owned(game.Save);
            var beyond = game.Save.Threads - LastPartLeft - SecondLocationCost;
            Assert.InRange(beyond, 1, ThirdLocationCost - 1);
            List<int> counted = [];
            List<string> titles = [];
            Dictionary<BuildPart, List<float>> paint = [];
            var shown = builder.Hub;

            game.Click<MetagameUI>("Background");
            game.RunUntil(() =>
            {
                var texts = build.Node.Subtree().OfType<UiText>().Select(text => text.Text).ToList();
                counted.Add(texts.Select(text => int.TryParse(text.Replace("\u00A0", ""), out var count) ? count : -1).Max());
                // The title names the location on show, frame by frame, through every celebration.
                Assert.Contains(MetagameUI.LocationTitle(builder.Hub.Node.Name), texts);
                titles.Add(MetagameUI.LocationTitle(builder.Hub.Node.Name));
                // Not a thread is lost on the way: what the wallet holds and what the locations hold add up to the same.
                Assert.Equal(total, Owned(game.Save));
                if (builder.Hub != shown)
                {
                    // A location gives way only once it stands complete, every part of it painted.
                    Assert.All(shown.Parts, part => Assert.Equal(1, part.Progress));
                    shown = builder.Hub;
                }
                foreach (var part in builder.Hub.Parts)
                    paint.TryAdd(part, []);
                foreach (var (part, seen) in paint.Where(pair => pair.Key.Hub == builder.Hub))
                    seen.Add(part.Progress);
                return next.ActiveInTree;
            }, seconds: 90);

            Assert.Equal((2, beyond, 0), (game.Save.CurrentLocation, game.Save.CurrentLocationSpend, game.Save.Threads));
            Assert.Equal(
                [(FirstLocationCost, true), (SecondLocationCost, true), (beyond, false)],
                game.Save.BuildHubs.Select(hub => (hub.Spend, hub.Completed)));
            Assert.Equal(["Cottage", "Seaside", "Homestead"], titles.Distinct());
            // The counter counts down, a few threads a frame, never up.
            Assert.Equal(counted.OrderDescending(), counted);
            Assert.True(counted.Distinct().Count() > beyond, $"the counter showed only {counted.Distinct().Count()} values");

            // Every part of the Seaside painted in sight, rising through its own shares, and the Homestead holds the rest.
            var seaside = paint.Where(pair => pair.Key.Hub.Node.Name == "seaside").ToList();
            Assert.NotEmpty(seaside);
            Assert.All(seaside, pair => Assert.Contains(pair.Value, progress => progress is > 0 and < 1));
            Assert.Equal(beyond, builder.Hub.Parts.Sum(part => (int)MathF.Round(part.Progress * part.Cost)));
        });
    }

    // Saves of older versions left the Seaside paid for in full without having it give way: with more spent on it than it
    // costs, with exactly its price, or marked finished on a visit cut short before the next location came in.
    [Theory]
    [InlineData(879, false)]
    [InlineData(SecondLocationCost, false)]
    [InlineData(SecondLocationCost, true)]
    public void A_location_whose_parts_are_all_paid_for_is_completed_as_the_next_win_opens_it_and_what_it_holds_beyond_flows_on(
        int spend, bool completed)
    {
        using var device = new Device().GiveBoostersMet();
        device.GiveSave(save =>
        {
            (save.Level, save.Threads, save.RateUsShown, save.CurrentLocation) = (4, 0, true, 1);
            save.BuildHubs = [new BuildHubSave { Spend = FirstLocationCost, Completed = true }, new BuildHubSave { Spend = spend, Completed = completed }];
            save.CurrentLocationSpend = spend;
        });
        device.Play(game =>
        {
            var build = WinIntoBuildScreen(game);
            var next = build.Node.Subtree().OfType<UiNode>().First(node => node.Name == "Next");
            var beyond = Owned(game.Save) - FirstLocationCost - SecondLocationCost;

            // Not a tap: the paid location is celebrated and the next comes in on its own, with no hint to tap.
            var hint = build.Node.Subtree().OfType<UiText>().First(text => text.Text == Texts.Get("build.tap"));
            game.RunUntil(() =>
            {
                Assert.False(hint.ActiveInTree);
                return next.ActiveInTree;
            }, seconds: 60);
            Assert.Equal((2, 0, beyond), (game.Save.CurrentLocation, game.Save.Threads, game.Save.CurrentLocationSpend));
            Assert.Equal((SecondLocationCost, true), (game.Save.BuildHubs[1].Spend, game.Save.BuildHubs[1].Completed));
            Assert.Equal((beyond, false), (game.Save.BuildHubs[2].Spend, game.Save.BuildHubs[2].Completed));
            Assert.Equal("homestead", MenuController.Instance.Builder.Hub.Node.Name);
        });
    }

    [Fact]
    public void Threads_that_run_out_part_way_leave_the_paint_and_the_price_that_is_left_until_the_player_goes_on()
    {
        const int threads = 12;
        using var device = new Device().GiveBoostersMet();
        device.GiveSave(save => (save.Level, save.Threads, save.RateUsShown) = (4, threads, true));
        device.Play(game =>
        {
            OpenBuildScreen(game);
            var part = MenuController.Instance.Builder.Hub.GetBuildPartByIndex(0);
            var bubble = part.GetModifier<BubbleBuildModifier>()!.Bubble!;

            game.Click<MetagameUI>("Background");
            game.RunUntil(() => !MenuController.Instance.Builder.IsBuilding);
            game.RunFor(1);
            Assert.Equal((float)threads / part.Cost, part.Progress, 0.001f);
            var (bottom, top) = part.Renderer.HeightRange();
            Assert.Equal(bottom + (top - bottom) * threads / part.Cost, part.Block.GetFloat(BuildPartRenderer.BuildHigh), 0.001f);
            Assert.Equal(1, part.Block.GetFloat(BuildPartRenderer.CrossSelection));
            Assert.True(bubble.Node.ActiveInTree);
            Assert.Equal($"{part.Cost - threads}", bubble.CostText);

            game.Click<MetagameUI>("Next");
            game.WaitFor<MainMenuUI>();
            Assert.False(bubble.Node.ActiveInTree);
        });
    }

    private static int Owned(GameStorage.GameStorageData save) => save.Threads + save.BuildHubs.Sum(hub => hub.Spend);

    private static MetagameUI WinIntoBuildScreen(GameDriver game)
    {
        game.WaitFor<MainMenuUI>();
        game.Click<MainMenuUI>("Play");
        game.LeaveFor(EngineConstants.START_LEVEL_INDEX);
        game.WinAndGoOn(EngineConstants.MENU_LEVEL_INDEX);
        return game.WaitFor<MetagameUI>();
    }

    private static MetagameUI OpenBuildScreen(GameDriver game)
    {
        MetagameUtils.LoadMetagame = true;
        Services.Get<SceneService>().LoadScene(EngineConstants.MENU_LEVEL_INDEX, true, TransitionController.TransitionType.None);
        game.WaitForScene();
        return game.WaitFor<MetagameUI>();
    }
}
