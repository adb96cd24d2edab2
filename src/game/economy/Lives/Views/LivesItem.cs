namespace Zelvo.UI;

/// <summary>One heart of the lives popup: held, held while lives are unlimited, or empty.</summary>
public sealed class LivesItem : UIElement
{
    private const float Size = 118;

    private UiImage _active = null!;
    private UiImage _activeInfinite = null!;
    private UiImage _inactive = null!;

    public void Init(bool isActive)
    {
        var infinite = Services.Get<LivesService>().IsInfiniteLives();
        _active.SetActive(isActive && !infinite);
        _activeInfinite.SetActive(isActive && infinite);
        _inactive.SetActive(!isActive);
    }

    protected override Node Build() =>
        Stack(
                Kit.Icon(Art.Heart, Size).As(out _active),
                Kit.Icon(Art.HeartInfinite, Size).As(out _activeInfinite),
                Kit.Icon(Art.HeartBroken, Size).Tint(Palette.Muted.Lighten(0.2f)).As(out _inactive))
            .Size(Size);
}
