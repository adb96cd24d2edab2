/*
 * Taps the lucky wheel's tile on the main menu and compares screen rectangles to see where the
 * hint's bubble lands. The bubble must clear the profile and hearts, stay level with the tile and
 * end within the screen's right edge.
 */
using Loomzy.TestHost;

namespace Loomzy.Game.Tests.Ui;

public sealed class LuckyWheelHintTests
{
    [Fact]
    public void TheWheelsHintStandsBesideItsTileAndLeavesTheAvatarAndHeartsInSight()
    {
        using var device = new Device().GiveSave(save =>
            (save.Level, save.LuckyWheelIndex, save.Tutorials, save.RateUsShown) = (20, 1, ["WINSTREAK_INTRO"], true));
        device.Play(game =>
        {
            game.PutAwayPopups();
            game.Click<MainMenuUI>("LuckyWheelTile");
            game.RunFor(0.4f);

            // The hearts sit in a panel of their own, so both trees are joined before searching by
            // name.
            var menu = game.Panel<MainMenuUI>().Node.Subtree().Concat(game.Panel<WalletHeartsUI>().Node.Subtree()).OfType<UiNode>().ToList();
            var hint = menu.OfType<UiText>().Single(text => text.ActiveInTree && text.Text == Texts.Get("wheel.tooltip"));
            // The text's parent is measured, since the bubble reaches further than its words.
            var bubble = ((UiNode)hint.Parent!).ScreenBounds;
            foreach (var name in new[] { "Profile", "Hearts" })
            {
                var covered = menu.First(node => node.Name == name).ScreenBounds;
                Assert.False(bubble.Overlaps(covered), $"the wheel's hint {bubble} covers {name} {covered}");
            }
            var tile = menu.First(node => node.Name == "LuckyWheelTile").ScreenBounds;
            Assert.InRange(bubble.Center.Y, tile.Min.Y, tile.Max.Y);
            Assert.True(bubble.Max.X <= Screen.Width, $"the wheel's hint {bubble} leaves the screen");
        });
    }
}
