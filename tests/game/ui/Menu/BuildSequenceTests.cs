using Loomzy.Game.Tests.Ui.Road;

namespace Loomzy.Game.Tests.Ui.Menu;

public sealed class BuildSequenceTests
{
    // The first locations' prices in the shipped remote configuration.
    private const int FirstLocationCost = 340;
    private const int SecondLocationCost = 460;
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
    public void What_a_finished_location_did_not_need_flows_on_in_sight_and_finishes_the_next_when_it_pays_for_it()
    {
        const int beyond = 50;
        const int threads = LastPartLeft + SecondLocationCost + beyond;
        using var device = new Device().GiveBoostersMet();
        device.GiveSave(save =>
        {
            (save.Level, save.Threads, save.RateUsShown) = (4, threads, true);
            save.BuildHubs = [new BuildHubSave { Spend = FirstLocationCost - LastPartLeft }];
            save.CurrentLocationSpend = FirstLocationCost - LastPartLeft;
        });
        device.Play(game =>
        {
            var build = OpenBuildScreen(game);
            var builder = MenuController.Instance.Builder;
            var next = build.Node.Subtree().OfType<UiNode>().First(node => node.Name == "Next");
            List<int> counted = [];
            List<string> titles = [];

            game.Click<MetagameUI>("Background");
            game.RunUntil(() =>
            {
                var texts = build.Node.Subtree().OfType<UiText>().Select(text => text.Text).ToList();
                counted.Add(texts.Select(text => int.TryParse(text, out var count) ? count : -1).Max());
                // The title names the location on show, frame by frame, through every celebration.
                Assert.Contains(MetagameUI.LocationTitle(builder.Hub.Node.Name), texts);
                titles.Add(MetagameUI.LocationTitle(builder.Hub.Node.Name));
                return next.ActiveInTree;
            }, seconds: 60);

            Assert.Equal((2, beyond, 0), (game.Save.CurrentLocation, game.Save.CurrentLocationSpend, game.Save.Threads));
            Assert.Equal(
                [(FirstLocationCost, true), (SecondLocationCost, true), (beyond, false)],
                game.Save.BuildHubs.Select(hub => (hub.Spend, hub.Completed)));
            Assert.Equal(["Cottage", "Seaside", "Homestead"], titles.Distinct());
            // The counter counts down, a few threads a frame, never up.
            Assert.Equal(counted.OrderDescending(), counted);
            Assert.True(counted.Distinct().Count() > beyond, $"the counter showed only {counted.Distinct().Count()} values");
        });
    }

    [Fact]
    public void A_location_left_holding_more_than_its_price_hands_the_rest_back_and_finishes_at_the_next_tap()
    {
        const int overspent = 879;
        using var device = new Device().GiveBoostersMet();
        device.GiveSave(save =>
        {
            (save.Level, save.Threads, save.RateUsShown, save.CurrentLocation) = (4, 0, true, 1);
            save.BuildHubs = [new BuildHubSave { Spend = FirstLocationCost, Completed = true }, new BuildHubSave { Spend = overspent }];
            save.CurrentLocationSpend = overspent;
        });
        device.Play(game =>
        {
            OpenBuildScreen(game);
            Assert.Equal((overspent - SecondLocationCost, SecondLocationCost), (game.Save.Threads, game.Save.BuildHubs[1].Spend));

            game.BuildAll();
            Assert.Equal((2, 0), (game.Save.CurrentLocation, game.Save.Threads));
            Assert.True(game.Save.BuildHubs[1].Completed);
            Assert.Equal(overspent - SecondLocationCost, game.Save.BuildHubs[2].Spend);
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
            Assert.True(bubble.Node.ActiveInTree);
            Assert.Equal($"{part.Cost - threads}", bubble.CostText);

            game.Click<MetagameUI>("Next");
            game.WaitFor<MainMenuUI>();
            Assert.False(bubble.Node.ActiveInTree);
        });
    }

    private static MetagameUI OpenBuildScreen(GameDriver game)
    {
        MetagameUtils.LoadMetagame = true;
        Services.Get<SceneService>().LoadScene(EngineConstants.MENU_LEVEL_INDEX, true, TransitionController.TransitionType.None);
        game.WaitForScene();
        return game.WaitFor<MetagameUI>();
    }
}
