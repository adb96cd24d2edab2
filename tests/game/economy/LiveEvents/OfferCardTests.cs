using static Loomzy.Game.Tests.Economy.LiveEvents.LiveEventMoves;

namespace Loomzy.Game.Tests.Economy.LiveEvents;

/// <summary>The shop's pack card as the offer popup draws it, smaller than in the shop.</summary>
public sealed class OfferCardTests
{
    // The Weekly Bundle holds four rewards and is the best buy, so its card wears the tag beside its name ribbon.
    [Fact]
    public void The_bundles_four_rewards_stand_two_by_two_with_readable_counts_and_its_tag_clear_of_the_name_ribbon()
    {
        using var device = EventsDevice();
        device.Play(game =>
        {
            game.OpenServedTile("Offer");
            var pack = game.WaitFor<OfferPopupUI>().Node.GetComponentInChildren<ShopPurchasePack>()!;
            game.RunFor(1);

            var rewards = pack.Node.GetComponentsInChildren<RewardDataInstance>().Where(reward => reward.Node.ActiveInTree).ToList();
            Assert.Equal([2, 2], rewards.CountBy(reward => MathF.Round(reward.RectTransform.ScreenCenter.Y)).Select(row => row.Value));
            var counts = rewards.SelectMany(reward => reward.Node.Subtree().OfType<UiText>()).Where(text => text.ActiveInTree).ToList();
            Assert.Equal(4, counts.Count);
            Assert.All(counts, count => Assert.InRange(count.LetterSize * MathF.Abs(count.WorldScale.Y), Kit.SmallestText, float.MaxValue));

            var ribbon = Shown(pack, Texts.Get("products.weekly_bundle")).Parent!.Children.OfType<UiNode>().ToList();
            var tag = (UiNode)Shown(pack, Texts.Get("shop.best_value")).Parent!;
            Assert.DoesNotContain(ribbon, part => part.ScreenBounds.Overlaps(tag.ScreenBounds));
        });
    }

    private static UiText Shown(ShopPurchasePack pack, string text) =>
        pack.Node.Subtree().OfType<UiText>().Single(label => label.ActiveInTree && label.Text == text);
}
