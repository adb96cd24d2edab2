/*
 * Builds the picker's card, with a line for the level count, a field and a Go button, and leaves
 * it inactive until the debug panel toggles it. OnCreate and Go use the fields set here.
 */
namespace Zelvo.UI;

partial class LevelsUI
{
    protected override Node Build() =>
        Kit.Card(
            Column(Space.Small,
                Label("", TextStyle.Headline).Size(440, 64).As(out _levelsInfoTextMesh),
                Row(Space.Small,
                    Kit.Patch(Felt.Flat(Palette.White) with { Radius = 24 },
                        Field(TextStyle.Value, "Level", out _levelInputField).Stretch(Space.Medium, 0, Space.Medium, 0))
                        .Size(240, 100)
                        .Named("LevelInput"),
                    Kit.Button(Tone.Confirm, "Go", out _goButton).Size(180, 100).Named("Go"))))
            .Inactive();
}
