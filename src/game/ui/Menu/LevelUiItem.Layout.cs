/*
 * Lays out a level bubble as three stacked discs under one number, with a tag for hard levels;
 * Init later picks the disc and the tag that show.
 */
namespace Zelvo.UI;

partial class LevelUiItem
{
    public const float Size = 96;
    private const float CurrentScale = 1.25f;

    protected override Node Build() =>
        Stack(
            Disc(Palette.Confirm).AsNode(out _normalContainer),
            Disc(Palette.Frame).AsNode(out _nextContainer),
            Disc(Palette.Red).AsNode(out _hardContainer),
            Label("", TextStyle.Count).Size(Size - 16, Size - 24).As(out _levelText),
            Kit.Tag(Texts.Get("level.hard"), Palette.Ink.Lighten(0.1f))
                .Height(52)
                .At(Anchor.Top, 0, 40)
                .Floating()
                .AsNode(out _hardTextContainer))
            .Size(Size);

    /// <summary>
    /// A corner radius of half the size, 48 of 96, rounds the stretched square patch into a circle.
    /// </summary>
    private static FeltPatch Disc(Color color) =>
        Kit.Patch(Felt.Of(color) with { Radius = Size / 2, Lip = 8, StitchInset = 10 }).Stretch();
}
