/*
 * Builds the two covers of the overlay, plain ink and a gradient with the logo and hopping coins.
 * Show activates the one that its type names, and both fade through the alpha of the shared root.
 * The root catches hits, so taps stop at the cover.
 */
using Zelvo.UI.Components;

namespace Loomzy.Ui;

partial class TransitionController
{
    private const float HopSeconds = 0.36f;
    private const float HopHeight = 46;
    private const float HopStagger = 0.14f;
    private const float HopCycleSeconds = 0.9f;

    protected override Node Build() =>
        Overlay(
            Fill(Palette.Ink).AsNode(out _tintTransition),
            Overlay(
                new ZImageGradient(Palette.Frame, Palette.Table).Stretch(),
                Column(gap: 110, Image(Sprite.Load("app/logo")).Width(820), HoppingButtons()).At(0, 40))
                .AsNode(out _loadingTransition))
            .CatchHits();

    private static UiNode HoppingButtons()
    {
        UiNode[] buttons = [.. Enumerable.Range(0, 3).Select(_ => Image(Sprite.Load("icons/coin")).Size(104))];
        var hops = new Clip("Hops") { Loops = true }.Lasting(HopCycleSeconds);
        foreach (var (index, button) in buttons.Index())
        {
            // The coins start at 0, 0.14 and 0.28 s; the last lands at 0.64 s, and all rest until
            // the loop restarts at 0.9 s.
            var start = index * HopStagger;
            hops.Y(button, (start, 0), (start + HopSeconds / 2, HopHeight), (start + HopSeconds, 0));
        }
        // Playing on enable starts the hops whenever Show activates this cover.
        return Row(gap: 28, buttons).With(new ClipPlayer(hops) { PlaysOnEnable = true });
    }
}
