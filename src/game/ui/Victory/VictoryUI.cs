namespace Loomzy.Ui;

public sealed class VictoryUI : ScreenUI
{
    protected override Node Build() =>
        Overlay(Kit.Confetti(), LevelEndCard.Build(Texts.Get("level.won"), Tone.Confirm, Texts.Get("level.next"))).CatchHits();
}
