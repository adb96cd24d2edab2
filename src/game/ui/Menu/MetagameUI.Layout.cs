namespace Zelvo.UI;

partial class MetagameUI
{
    // Under the coil, where no part of a location and none of its price tags can be.
    private const float HintY = 30;

    // The location and the coil are the menu scene's; the screen lays its hint and buttons over them.
    protected override Node Build() =>
        Overlay(
            Overlay().With(new PointerTrigger(), out _backgroundTrigger).Named("Background"),
            Stack(
                    Kit.Counter(Art.Thread, out _, out var threads).Width(300),
                    Label("", TextStyle.Title).Size(760, 90).At(Anchor.Bottom, 0, -90).As(out _title))
                .With(new ThreadsUI(threads))
                .At(Anchor.Top, 0, -Space.Large)
                .Pivot(Anchor.Top),
            Stack(
                    Kit.Bubble(Anchor.Top, Label(Texts.Get("build.tap"), TextStyle.Headline))
                        .As(out _tapToBuild)
                        .Bobbing(height: 10))
                .At(Anchor.Bottom, 0, HintY)
                .As(out _container),
            Kit.Button(Tone.Confirm, Texts.Get("level.next"), out _nextButton)
                .Width(480)
                .At(Anchor.Bottom, 0, 2 * Space.Huge)
                .Named("Next"));
}
