namespace Zelvo.UI;

public partial class WalletHeartsUI
{
    private const float HeartSize = 108;

    protected override Node Build()
    {
        var heart = Stack(
            Kit.Icon(Art.Heart, HeartSize),
            Label("", TextStyle.Count with { Size = 44 }).Size(80, 60).At(0, 2).As(out var count))
            .Size(HeartSize);
        var infinite = Kit.Icon(Art.HeartInfinite, HeartSize).Pulsing(amount: 0.06f).Inactive();
        var timer = Label("", TextStyle.Value with { Size = 40 }).As(out var time);
        _countTexts = [count];
        _timerTexts = [time];
        _defaultContainers = [heart];
        _infiniteContainers = [infinite];

        var bar = WalletBar.Pill(Stack(heart, infinite), timer, out _plusButton).Named("Hearts");
        return Overlay(bar.At(Anchor.TopLeft, Space.Large + 20, WalletBar.Top));
    }
}
