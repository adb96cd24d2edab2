namespace Loomzy.Ui;

partial class UITutorial
{
    private const float FingerSize = 170;

    protected override Node Build() =>
        Overlay(
                Kit.Card(Kit.Paragraph("").As(out _textMesh)).At(Anchor.Bottom, 0, Space.Large),
                Kit.TappingFinger(FingerSize).Floating().As(out _finger))
            .With(new PanelStyle { Audio = new PanelAudioData { IgnoredByAudioService = true } });
}
