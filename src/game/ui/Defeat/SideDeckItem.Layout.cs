/*
 * Draws the side deck with hopping coils above it and, beside it, a booster with its amount. Build
 * makes one coil icon and one looping clip for each name in CoilAnims, and Init later picks the
 * clip to play by that name.
 */
namespace Zelvo.UI;

partial class SideDeckItem
{
    private const float CoilSize = 84;
    private const float HopSeconds = 0.3f;
    private const float LoopSeconds = 1.6f;
    private const float HopHeight = 30;

    protected override Node Build()
    {
        // The clips share these icons, so each clip has to set the visibility of every coil, not
        // just of those it moves.
        var coils = CoilAnims.Select(_ => Kit.Icon(Art.Thread, CoilSize)).ToArray();
        var deck = Column(-Space.Small,
                Row(-Space.Medium, coils),
                Row(Space.Tiny, Kit.Icon(Art.DeckSlot, 120), Label("", TextStyle.Count).As(out _coilsText)))
            .With(new ClipPlayer(CoilAnims.Select((name, i) => Hopping(name, coils, i + 1))), out _coilsAnimator);
        return Kit.Well(
                Row(Space.Large,
                    deck,
                    Row(Space.Small,
                            Label("+", TextStyle.Title.On(Palette.Sand)),
                            Stack(
                                Kit.Icon(null, 130).As(out _boosterIcon),
                                Label("", TextStyle.Count).At(Anchor.BottomRight, 0, 0).As(out _boosterAmount)))
                        .As(out _boosterObject)))
            .Size(Kit.ContentWidth, 230);
    }

    // The first coils, one after the other, hop up off the deck and settle again; the rest stay out of sight.
    private static Clip Hopping(string name, UiImage[] coils, int count)
    {
        var clip = new Clip(name) { Loops = true };
        foreach (var (i, coil) in coils.Index())
        {
            clip.Active(coil, (0, i < count), (LoopSeconds, i < count));
            // Hops start 0.15 s apart and overlap: the first coil leaves at 0.15, peaks at 0.3 and
            // lands at 0.45, and the third lands at 0.75. The rest of the 1.6 s loop is a pause.
            // With more coils, the last landing must still fall before LoopSeconds.
            var start = (i + 1) * HopSeconds * 0.5f;
            clip.Y(coil, (0, 0), (start, 0), (start + HopSeconds * 0.5f, HopHeight), (start + HopSeconds, 0), (LoopSeconds, 0));
        }
        return clip;
    }
}
