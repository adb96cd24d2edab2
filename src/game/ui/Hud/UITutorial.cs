namespace Loomzy.Ui;

/// <summary>A stage's hint. Taps go through it to the board.</summary>
public sealed class UITutorial : PopupUI
{
    private const float HeightAboveBoosters = 270;

    private UiText _textMesh = null!;

    public void SetText(string text) => _textMesh.Text = text;

    protected override Node Build() =>
        Overlay(Kit.Card(Kit.Paragraph("").As(out _textMesh)).At(Anchor.Bottom, 0, HeightAboveBoosters));
}
