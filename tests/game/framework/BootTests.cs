/*
 * Tests the way from splash to first scene and the order of events in a scene load. Handlers are
 * attached first and note what they hear, then the load runs to its end and the notes are
 * compared. Scenes are told apart by index, and Scenes shows which are still loaded.
 */
using static Loomzy.Framework.EngineConstants;
using TransitionType = Loomzy.Ui.TransitionController.TransitionType;

namespace Loomzy.Game.Tests;

public sealed class BootTests
{
    [Theory]
    [InlineData(3, START_LEVEL_INDEX)]
    [InlineData(4, MENU_LEVEL_INDEX)]
    public void After_two_seconds_of_splash_the_saved_level_decides_the_scene(int level, int scene)
    {
        // Play must hand over before the boot is done, or the handler below would miss the splash
        // load.
        using var device = new Device { WaitsForBoot = false };
        // With MetagameLevel at 3, a save at level 3 still goes to the board and level 4 goes to
        // the menu.
        device.GiveSave(save => save.Level = level).GiveRemoteConfig("""{ "Meta": { "MetagameLevel": 3 } }""").Play(game =>
        {
            var loads = new List<(int Scene, float Time)>();
            GameEvents.OnSceneLoadStart += index => loads.Add((index, Time.RealNow));
            game.WaitForBoot();

            Assert.Equal([SPLASH_LEVEL_INDEX, scene], loads.Select(load => load.Scene));
            Assert.InRange(loads[1].Time - loads[0].Time, 2, 2.5f);
            // The bootstrap and UI scenes stay loaded beside the chosen one, while the splash is
            // gone.
            Assert.Equal([BOOTSTRAP_LEVEL_INDEX, UI_LEVEL_INDEX, scene], Enumerable.Range(0, Scenes.Count).Where(IsLoaded));
            Assert.Equal(scene, Scenes.Active.Index);
            Assert.Single(game.Tracked("application_loaded"));
        });
    }

    [Theory]
    [InlineData(START_LEVEL_INDEX, true, "start deinit built loaded init")]
    [InlineData(SPLASH_LEVEL_INDEX, false, "start deinit built loaded")]
    [InlineData(99, true, "start deinit")]
    public void A_load_raises_its_events_in_order_and_drops_the_old_scene(
        int scene, bool init, string expected) => Device.PlayOnce(game =>
    {
        // Kept as an object because the new scene may take the same index; a scene that is not
        // there reads as null and passes too. Index 99 has no scene to build, so its events stop
        // after deinit, yet the old scene is dropped.
        var old = Scenes.Active;
        var heard = new List<string>();
        GameEvents.OnSceneLoadStart += () => heard.Add("start");
        ServicesEvents.OnDeInit += () => heard.Add("deinit");
        Scenes.Loaded += _ => heard.Add("built");
        ServicesEvents.OnSceneLoaded += () => heard.Add("loaded");
        ServicesEvents.OnInit += () => heard.Add("init");

        Services.Get<SceneService>().LoadScene(scene, init, TransitionType.Black);
        game.WaitForScene();

        Assert.Equal(expected, string.Join(' ', heard));
        Assert.NotSame(old, Scenes.Get(old.Index));
    });

    private static bool IsLoaded(int scene) => Scenes.Get(scene) is not null;
}
