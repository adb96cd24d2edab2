namespace Loomzy.Ui;

/// <summary>A stage's hint, below the board. Taps go through it.</summary>
public sealed class UITutorial : PopupUI
{
    private UiText _textMesh = null!;

    public void SetText(string text) => _textMesh.Text = text;

    protected override Node Build() =>
        Overlay(Kit.Card(Kit.Paragraph("").As(out _textMesh)).At(Anchor.Bottom, 0, Space.Large))
            .With(new PanelStyle { Audio = new PanelAudioData { IgnoredByAudioService = true } });
}
