/*
 * Checks which level asset a player's level number leads to, which difficulty label it carries,
 * and which colours its coils get. The order and the labels come from remote JSON given to the
 * device before play starts.
 */
namespace Loomzy.Game.Tests;

public class LevelOrderTests
{
    /// <summary>
    /// Order entries count from 1 and assets from 0, so 3 gives asset 2. Loop level 1 repeats the
    /// order from its second entry, giving 0, 1, 0, 1; a loop level past the end repeats the last.
    /// Entries 0 and 9 are held to the nearest asset, 0 and 2.
    /// </summary>
    [Theory]
    [InlineData("[3, 1, 2]", 1, new[] { 2, 0, 1, 0, 1, 0, 1 })]
    [InlineData("[3, 1, 2]", 3, new[] { 2, 0, 1, 1, 1 })]
    [InlineData("[0, 9]", 0, new[] { 0, 2, 0, 2 })]
    [InlineData("[]", 0, new[] { 0, 1, 2, 2 })]
    public void Levels_follow_the_order_and_then_its_loop(string order, int loopLevel, int[] assets)
    {
        using var device = new Device();
        device.GiveRemoteLevels($$"""{ "LevelOrder": {{order}}, "LoopLevel": {{loopLevel}} }""");
        device.Play(_ =>
        {
            var config = Configs.Get<LevelsConfig>();
            // Three assets remain, so 2 is the highest index a case can expect.
            config.Loop = config.Loop[..3];
            Assert.Equal(assets, Enumerable.Range(1, assets.Length).Select(Services.Get<LevelsService>().GetLevelIndex));
        });
    }

    [Fact]
    public void A_label_belongs_to_the_asset_and_hard_beats_super_hard()
    {
        using var device = new Device();
        device.GiveRemoteLevels("""{ "LevelOrder": [3, 1, 2], "LoopLevel": 0, "HardLevels": [1], "SuperHardLevels": [1, 2] }""");
        // Levels 1 to 5 play assets 3, 1, 2, 3, 1, counted from 1. Asset 1 is in both lists and
        // comes out as hard.
        device.Play(_ => Assert.Equal(
            [LevelType.Default, LevelType.Hard, LevelType.SuperHard, LevelType.Default, LevelType.Hard],
            Enumerable.Range(1, 5).Select(LevelUtils.GetLevelType)));
    }

    [Fact]
    public void A_coil_whose_picture_colour_is_no_thread_takes_one_from_the_palette() => Device.PlayOnce(_ =>
    {
        var level = new LevelAsset { PictureAsset = new PictureAsset { Colors = [Palette.Red, Palette.Sky, Palette.Orange] } };

        Assert.Equal(
            [Palette.Red, Palette.Orange, Palette.Orange, Palette.Yellow],
            Enumerable.Range(0, 4).Select(level.GetColor));
        Assert.Equal(
            "Independent order not found: 40",
            Assert.Throws<InvalidOperationException>(() => level.GetColor(40)).Message);
    });
}
