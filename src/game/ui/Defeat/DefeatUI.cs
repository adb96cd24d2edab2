namespace Zelvo.UI;

public sealed class DefeatUI : ScreenUI
{
    protected override Node Build() =>
        Overlay(Kit.Dim(), LevelEndCard.Build(Texts.Get("level.lost"), Tone.Offer, Texts.Get("level.retry")));
}
