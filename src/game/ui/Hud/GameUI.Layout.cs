namespace Zelvo.UI;

partial class GameUI
{
    private const float CoinsHeight = 78;
    private const float CoilsCountTop = Space.Large + CoinsHeight + Space.Medium;
    private const float CoilsIconSize = 84;
    private const float CoilsCountWidth = 250;

    protected override Node Build() =>
        Overlay(
            Kit.IconButton(Tone.Neutral, Glyph.Gear, out _settingsButton)
                .At(Anchor.TopLeft, Space.Large, -Space.Large)
                .Named("Settings"),
            Kit.IconButton(Tone.Neutral, Glyph.Undo, out _restartButton)
                .At(Anchor.TopLeft, Space.Large + 140, -Space.Large)
                .Named("Restart"),
            Label("", TextStyle.Title).Size(520, 90).At(Anchor.Top, 0, -Space.Medium).As(out var title).With(new LevelTextUI(title, "level.title")),
            CoilsCount().At(Anchor.TopRight, -Space.Large, -CoilsCountTop).Named("Coils"));

    // A slim tag under the coins, clear of the picture's frame and of the tag pinned to its left corner. It says it counts
    // the level's coils, so that it is not read as the threads in the wallet.
    private static FeltPatch CoilsCount() =>
        Kit.Patch(
                Felt.Card with { Radius = float.MaxValue, Lip = 5, Stitch = Color.Clear },
                Label("", TextStyle.Value).Stretch(CoilsIconSize - Space.Small, 0, Space.Small, 0).As(out var count),
                Kit.Icon(Art.Thread, CoilsIconSize).At(Anchor.Left, -Space.Small, 0).Floating())
            .Size(CoilsCountWidth, 66)
            .With(new LevelCoilsCountUI(count, Texts.Get("level.coils")));
}
