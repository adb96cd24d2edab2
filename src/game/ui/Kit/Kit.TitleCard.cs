/*
 * Builds the loading picture as layers, later ones over earlier ones. Each spool in the row gets
 * its own looping clip, started later than its left neighbour's so that the hops run along the
 * row.
 */
namespace Loomzy.Ui;

public static partial class Kit
{
    private const float HopSeconds = 0.5f;
    private const float HopStagger = 0.13f;

    private static readonly Sprite Spool = Sprite.Load("kit/spool");

    /// <summary>The logo on the table over a row of hopping spools: the picture of every full-screen wait.</summary>
    public static UiNode TitleCard() =>
        Overlay(
            Backdrop(Palette.Frame),
            new Sunburst().Stretch().At(0, 240),
            Patch(Felt.Flat(Color.Clear) with { Radius = 56, Stitch = Palette.Frame.Lighten(0.55f) }).Stretch(Space.Medium),
            Image(Art.Logo).Size(940, 400).At(0, 240).Bobbing(),
            HoppingSpools(Palette.Red, Palette.Yellow, Palette.Green, Palette.Blue, Palette.Pink).At(0, -340),
            Label(Texts.Get("loading.text"), TextStyle.Button).At(0, -500));

    private static UiNode HoppingSpools(params Color[] threads) =>
        Row(Space.Small, threads.Select((thread, i) => Hopping(Icon(Spool.Recolored(thread), 132), delay: i * HopStagger)));

    private static UiNode Hopping(UiNode spool, float delay)
    {
        // All the clips last 1.25 seconds, whatever their delay, which keeps the stagger from
        // drifting between loops. The fifth spool starts at 0.52 and lands at 1.02; a seventh
        // would land at 1.28, past the end.
        var hop = new Clip("Hop") { Loops = true }
            .Y(spool, (delay, 0), (delay + HopSeconds / 2, 56), (delay + HopSeconds, 0))
            .Lasting(2.5f * HopSeconds);
        return spool.With(new ClipPlayer(hop) { PlaysOnEnable = true });
    }
}
