/*
 * Builds three sample screens out of the kit's parts and shoots each as a picture of its own.
 * Samplers runs them in one play over a shared canvas: a builder method returns a finished node
 * tree, and Show hangs it on the canvas, shoots it and destroys it. A new sampler needs only a
 * builder and a Show call.
 */
namespace Loomzy.Tools;

/// <summary>Every piece of the kit, to choose from and to see a change of look in one place.</summary>
internal sealed class KitShots : IShots
{
    public static void Samplers(Studio studio) => studio.Play(game =>
    {
        // No order can exceed this one, which keeps the samplers from being painted under a canvas
        // of the running game.
        var canvas = new UiCanvas { PaintOrder = int.MaxValue }.Assemble();
        canvas.Node.Spawn();
        Show("Kit-controls", Controls());
        Show("Kit-rewards", Rewards());
        Show("Kit-celebration", Celebration());

        void Show(string name, UiNode sampler)
        {
            canvas.Node.Add(sampler);
            studio.Shoot(game, name);
            // The canvas is shared, so a sampler left on it would still be there in the next
            // picture.
            sampler.Destroy();
        }
    });

    /// <summary>
    /// The texts and the bar's fill are set through the out handles after the tree is built, since
    /// the Kit calls inside the expression are what assign them.
    /// </summary>
    private static UiNode Controls()
    {
        var sampler = Overlay(
            Kit.Backdrop(Palette.Table),
            Kit.Header("Controls"),
            Column(Space.Huge,
                Row(Space.Huge, Kit.Counter(Art.Coin, out _, out var coins), Kit.Timer(out var time), Kit.Tag("Sale"), Kit.Dot()),
                Row(Space.Large,
                    Kit.Button(Tone.Confirm, "Play", out _),
                    Kit.Button(Tone.Danger, "Far too long to fit", out _).Width(440)),
                Row(Space.Large,
                    Kit.PriceButton(Tone.Confirm, "Refill", out _, out var price),
                    Kit.AdButton("Free", RewardedPlaces.None, out _)),
                Row(Space.Large,
                    Kit.IconButton(Tone.Neutral, Glyph.Gear, out _),
                    Booster(Glyph.Undo, Kit.Badge(out var count)),
                    Booster(Glyph.Magnet, Kit.Badge(Glyph.Plus, Tone.Confirm)),
                    Kit.FeatureButton(Art.Piggy, out _, out var caption),
                    Kit.CloseButton(out _)),
                Row(Space.Large, Kit.Toggle(out _), Kit.Spinner()),
                Kit.ProgressBar(out var bar).Holding(Label("13/20", TextStyle.Tag)),
                Column(Space.Medium,
                    Kit.ListRow(
                        Kit.Icon(Art.Trophy, 90),
                        Label("A row", TextStyle.Value),
                        Spacer(),
                        Label("128", TextStyle.Value)),
                    Kit.ListRow(Palette.Confirm, Kit.Icon(Art.Crown, 90), Label("Your row", TextStyle.Count), Spacer()))
                    .Width(960),
                Kit.Bubble(Anchor.Top, Kit.Paragraph("A bubble points at what it is about.", width: 480)))
                .At(0, -80));
        (coins.Text, time.Text, price.Text, count.Text, caption.Text) = ("1 240", "2d 4h", "900", "3", "420");
        // 13 / 20 = 0.65, to agree with the label the bar holds.
        bar.FillAmount = 0.65f;
        return sampler;
    }

    /// <summary>
    /// The caller supplies the badge, so the same button can carry a count or a plus.
    /// </summary>
    private static UiNode Booster(Sprite glyph, UiNode badge) =>
        Kit.IconButton(Tone.Offer, glyph, out _, size: 170).Holding(badge.At(Anchor.BottomRight, 18, -22).Floating());

    /// <summary>
    /// Leaves out the first wallet type and makes a tile for each of the rest, with the enum's
    /// number as its amount: the type numbered 3 reads +3. A type added later shows up by itself.
    /// </summary>
    private static UiNode Rewards() =>
        Overlay(
            Kit.Backdrop(Palette.Sky),
            Kit.Popup("Rewards", out _,
                Grid(4, new Vector2(184), new Vector2(Space.Tiny),
                    Enum.GetValues<WalletType>().Skip(1).Select(type => Kit.RewardTile(Art.Of(type), $"+{(int)type}")))));

    private static UiNode Celebration() =>
        Kit.Celebration(
            Kit.Window(Kit.Ribbon("Well done!"),
                Kit.Showcase(Art.ChestOpen, 380),
                Row(Space.Large,
                    Kit.RewardTile(Art.Coin, "+20"),
                    Kit.RewardTile(Art.Thread, "+54"),
                    Kit.RewardTile(Art.Trophy, "+1")),
                Row(Space.Large, Kit.AdButton("x2", RewardedPlaces.VictoryX2, out _), Kit.Button(Tone.Confirm, "Next", out _))));
}
