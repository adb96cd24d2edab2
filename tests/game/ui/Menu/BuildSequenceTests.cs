using Loomzy.Game.Tests.Ui.Road;

namespace Loomzy.Game.Tests.Ui.Menu;

public sealed class BuildSequenceTests
{
    // The first location's price in the shipped remote configuration.
    private const int FirstLocationCost = 340;
    private const int Carried = 30;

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
}
