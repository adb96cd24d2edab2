namespace Zelvo.UI;

public partial class WalletHeartsUI
{
    private const float HeartSize = 108;

    // The heart hangs over the pill's left end.
    private const float Left = Space.Large + 20;

    private UiNode _bar = null!;

    /// <summary>Moves the counter along the top edge, leaving that much room at the left corner, until it is shown again.</summary>
    public void Dock(float leftInset) => _bar.At(Anchor.TopLeft, Left + leftInset, WalletBar.Top);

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

        _bar = WalletBar.Pill(Stack(heart, infinite), timer, out _plusButton).Named("Hearts");
        Dock(0);
        return Overlay(_bar);
    }
}
