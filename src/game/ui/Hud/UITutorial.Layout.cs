namespace Loomzy.Ui;

partial class UITutorial
{
    private const float FingerSize = 170;

    // The card fills the room that the table keeps for it above the boosters, less a gap over them.
    private const float CardHeight = TableView.HintPixels - Space.Small;

    protected override Node Build() =>
        Overlay(
                Kit.Card(Kit.Paragraph("").As(out _textMesh)).Height(CardHeight).At(Anchor.Bottom, 0, Space.Large).As(out _card),
                Kit.TappingFinger(FingerSize).Floating().As(out _finger))
            .With(new PanelStyle { Audio = new PanelAudioData { IgnoredByAudioService = true } });
}
