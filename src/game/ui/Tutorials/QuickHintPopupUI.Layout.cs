namespace Loomzy.Ui;

partial class QuickHintPopupUI
{
    // Taps go through: a hint explains, it never stands in the way.
    protected override Node Build() =>
        Overlay(_verticalHint.Build(), _horizontalHint.Build())
            .Set(root => root.BlocksHits = false)
            .With(new PanelStyle { Audio = new PanelAudioData { IgnoredByAudioService = true } });
}
