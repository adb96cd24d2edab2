namespace Loomzy.Ui;

partial class UITutorial
{
    private const float FingerSize = 170;

    // Tall enough to cover the booster row it sits over, whose tops would otherwise peek out above a short hint.
    private const float CardHeight = 230;

    protected override Node Build() =>
        Overlay(
                Kit.Card(Kit.Paragraph("").As(out _textMesh)).Height(CardHeight).At(Anchor.Bottom, 0, Space.Large),
                Kit.TappingFinger(FingerSize).Floating().As(out _finger))
            .With(new PanelStyle { Audio = new PanelAudioData { IgnoredByAudioService = true } });
}
