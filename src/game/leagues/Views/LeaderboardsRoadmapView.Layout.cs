/*
 * Builds an empty row with the tooltip stacked after it, and makes the medal and thread nodes that
 * Init adds to that row for each league.
 */
namespace Zelvo.UI.Leaderboards;

partial class LeaderboardsRoadmapView
{
    private const float MedalSize = 132;
    private const float PointWidth = 34;
    private const float UnreachedAlpha = 0.7f;
    private const float IdleSeconds = 2.2f;

    protected override Node Build() =>
        Stack(
            Row(0).As(out _content),
            Part(new LeaderboardRewardTooltip(), out _tooltip))
            .Size(920, 190);

    /// <summary>
    /// Returns the node for the row and hands out what the class keeps changing: the button to
    /// subscribe to, the image SetCurrent greys, and the gift ShowGiftIcon switches.
    /// </summary>
    private static UiNode Medal(Sprite? icon, out ZButton button, out UiImage medal, out Gift gift)
    {
        var shine = Kit.Icon(Art.Glow, 120).Pulsing(0.12f);
        var box = Kit.Icon(Art.Gift, 72);
        var holder = Stack(shine, box).Size(72);
        // Key times are fractions of the loop: at 2.2 seconds the box tips to 12 at 0.22, is level
        // by 0.88 and rests until the end. First and last keys match, so the loop does not jump.
        var active = new Clip(GiftActiveClip) { Loops = true }
            .Roll(box, (0, 0), (IdleSeconds * 0.1f, 12), (IdleSeconds * 0.2f, -12), (IdleSeconds * 0.3f, 8), (IdleSeconds * 0.4f, 0), (IdleSeconds, 0))
            .Scale(box, (0, 1), (IdleSeconds * 0.1f, 1.15f), (IdleSeconds * 0.4f, 1), (IdleSeconds, 1));
        var idle = new Clip(GiftIdleClip) { Loops = true }
            .Y(box, (0, 0), (IdleSeconds * 0.5f, 6), (IdleSeconds, 0));
        // One player holds both clips, so ShowGiftIcon can stop it and choose the other by name.
        var animation = holder.Attach(new ClipPlayer(idle, active));
        gift = new Gift(holder, shine, animation);
        return Stack(
                Kit.Icon(icon, MedalSize).As(out medal),
                holder.At(Anchor.TopRight, 0, 10))
            .Size(MedalSize + 24, MedalSize + 30)
            .CatchHits()
            .With(new ZButton(), out button)
            .Named("Medal");
    }

    /// <summary>The thread from one league to the next.</summary>
    private static UiNode Point() =>
        Stack(
                Fill(Palette.Twine.Shade(0.2f), 4).Size(PointWidth, 10),
                Fill(Palette.Cream, 2).Size(PointWidth - 12, 3))
            .Size(PointWidth, 10);
}
