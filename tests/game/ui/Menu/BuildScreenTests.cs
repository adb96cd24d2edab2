/*
 * Checks the build screen, where threads turn a location's parts from sketch to colour. The device
 * is given a save before play, then the screen is reached either by winning a level or by setting
 * MetagameUtils.LoadMetagame and loading the menu scene. From there the tests read the title, the
 * cost bubble, the progress of the hub's parts and the pixels of a captured picture.
 */
using Loomzy.Game.Tests.Ui.Road;

namespace Loomzy.Game.Tests.Ui.Menu;

public sealed class BuildScreenTests
{
    [Fact]
    public void The_build_screen_names_the_location_being_built()
    {
        using var device = new Device().GiveBoostersMet();
        // Location 1 is the second one: hub 0 is stored as completed, and the current location has
        // no stored hub yet.
        device.GiveSave(save => (save.Level, save.CurrentLocation, save.BuildHubs) = (20, 1, [new() { Completed = true }]));
        device.Play(game =>
        {
            // Every location has a name of its own; a missing one would be logged as an error.
            Assert.Equal(
                Configs.Get<MetaConfig>().levels.Count,
                Configs.Get<MetaConfig>().levels.Select(location => MetagameUI.LocationTitle(location.Name)).Distinct().Count());

            game.StartBoard();
            game.WinLevel();
            game.GoOnFromVictory();
            game.LeaveFor(EngineConstants.MENU_LEVEL_INDEX);
            var build = game.WaitFor<MetagameUI>();
            Assert.Contains(build.Node.Subtree().OfType<UiText>(), text => text.Text == "Seaside");
        });
    }

    [Fact]
    public void The_cost_bubble_counts_down_every_thread_the_part_still_needs()
    {
        using var device = new Device().GiveBoostersMet();
        device.GiveSave(save => (save.Level, save.Threads) = (4, 30));
        device.Play(game =>
        {
            // The flag has to be set before the load, so that the menu scene opens on the build
            // screen awaited below.
            MetagameUtils.LoadMetagame = true;
            Services.Get<SceneService>().LoadScene(EngineConstants.MENU_LEVEL_INDEX, true, TransitionController.TransitionType.None);
            game.WaitForScene();
            game.WaitFor<MetagameUI>();
            var hub = MenuController.Instance.Builder.Hub;
            // The loop below pays into a hub not yet begun, so the part watched must be the one at
            // index 0; First throws if that part has no bubble.
            var part = hub.Parts.First(part => part.GetModifier<BubbleBuildModifier>() is not null && hub.FindBuildPart(part) == 0);
            hub.StartBuilding();

            var shown = new List<string>();
            for (var built = 0; built < part.Cost; built++)
            {
                // Read before the thread is paid, so the list starts at the full cost and ends at
                // 1, never 0: a cost of 3 gives 3, 2, 1.
                shown.Add(part.GetModifier<BubbleBuildModifier>()!.Bubble!.CostText);
                hub.Build(1, out _, out _);
            }
            Assert.Equal(Enumerable.Range(1, part.Cost).Reverse().Select(left => $"{left}"), shown);
        });
    }

    // Too few threads for the meadow: what they paid is green below the seam, and the rest is still a pale sketch of it.
    [Fact]
    public void A_part_partly_paid_for_is_in_colour_below_its_seam_and_a_sketch_above()
    {
        using var device = new Device().GiveBoostersMet();
        device.GiveSave(save => (save.Level, save.Threads, save.RateUsShown) = (4, 12, true));
        device.Play(game =>
        {
            MetagameUtils.LoadMetagame = true;
            Services.Get<SceneService>().LoadScene(EngineConstants.MENU_LEVEL_INDEX, true, TransitionController.TransitionType.None);
            game.WaitForScene();
            game.Click<MetagameUI>("Background");
            game.RunUntil(() => !MenuController.Instance.Builder.IsBuilding);
            game.RunFor(0.5f);
            // 12 threads paid of a cost of 40 make 0.3 of the part, which puts the seam a little
            // under a third of the way up.
            Assert.Equal(12f / 40, MenuController.Instance.Builder.Hub.Parts[0].Progress, 0.001f);

            // The picture is half the canvas: the meadow's left edge, well below and well above a third of its height.
            using var picture = game.Capture();
            // Rows count downwards, so 900 lies below the seam and 760 above it.
            var painted = picture.GetPixel(30, 900);
            Assert.True(painted.Green > painted.Red + 60, $"The paid share is {painted}.");
            var sketch = picture.GetPixel(30, 760);
            // The darkest channel must be above 195, so a strong colour fails here and so does a
            // mid grey.
            Assert.True(Math.Min(sketch.Red, Math.Min(sketch.Green, sketch.Blue)) > 195, $"The share to come is {sketch}.");
        });
    }
}
