namespace Zelvo.UI;

/// <summary>The screen over a running level.</summary>
public sealed class GameUI : ScreenUI
{
    private UiText _levelText = null!;

    protected override Node Build() => Overlay(Label("", TextStyle.Title).At(Anchor.Top, 0, -Space.Large).As(out _levelText));

    protected override void OnShowAnimationStarted() => _levelText.Text = Texts.Get("level.title", GameController.Instance.Level);
}
