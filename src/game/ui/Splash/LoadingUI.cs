namespace Zelvo.UI;

/// <summary>
/// Holds the player's taps while a feature waits. It has no clips and no sounds, since many waits last only a
/// frame.
/// </summary>
public sealed class LoadingUI : PopupUI
{
    protected override Node Build() =>
        Overlay(Kit.Dim(), Column(Space.Large, Kit.Spinner(200), Label(Texts.Get("loading.text"), TextStyle.Button)));
}
