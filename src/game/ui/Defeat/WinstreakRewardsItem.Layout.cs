/*
 * Lays out the streak page: a flame with the count, then a plus sign with a booster icon and a
 * deck slot. Both rewards are built here, and Init chooses which of them to show, or hides their
 * whole container.
 */
namespace Zelvo.UI;

partial class WinstreakRewardsItem
{
    private const float IconSize = 130;

    protected override Node Build() =>
        Kit.Well(
                Column(Space.Small,
                    Label(Texts.Get("revive.winstreak"), TextStyle.Body),
                    Row(Space.Large,
                        Row(Space.Tiny, Kit.Icon(Art.Flame, IconSize), Label("", TextStyle.Count).As(out _winstreakText)),
                        Row(Space.Small,
                                Label("+", TextStyle.Title.On(Palette.Sand)),
                                Kit.Icon(null, IconSize).As(out _boosterImage),
                                Kit.Icon(Art.DeckSlot, IconSize).As(out _bonusDeckPlace))
                            .As(out _activeContainer))))
            .Size(Kit.ContentWidth, 230);
}
