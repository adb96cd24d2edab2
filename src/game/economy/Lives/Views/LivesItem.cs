namespace Zelvo.UI;

/// <summary>
/// One heart of the lives popup: held, held while lives are unlimited, empty, or a golden place that the season pass would add.
/// </summary>
public sealed class LivesItem : UIElement
{
    private const float Size = 118;
    private const float LockSize = 54;

    private UiImage _active = null!;
    private UiImage _activeInfinite = null!;
    private UiImage _inactive = null!;
    private UiNode _passPlace = null!;

    public void Init(bool isActive)
    {
        var infinite = Services.Get<LivesService>().IsInfiniteLives();
        Show(isActive && !infinite, isActive && infinite, !isActive, passPlace: false);
    }

    /// <summary>Shows a place that only the season pass's premium track opens: locked, not lost.</summary>
    public void InitPassPlace() => Show(false, false, false, passPlace: true);

    private void Show(bool active, bool activeInfinite, bool inactive, bool passPlace)
    {
        _active.SetActive(active);
        _activeInfinite.SetActive(activeInfinite);
        _inactive.SetActive(inactive);
        _passPlace.SetActive(passPlace);
    }

    protected override Node Build() =>
        Stack(
                Kit.Icon(Art.Heart, Size).As(out _active),
                Kit.Icon(Art.HeartInfinite, Size).As(out _activeInfinite),
                Kit.Icon(Art.HeartBroken, Size).Tint(Palette.Muted.Lighten(0.2f)).As(out _inactive),
                Stack(Kit.Icon(Art.HeartPass, Size), Kit.Icon(Art.Lock, LockSize).At(Anchor.BottomRight, 4, -2).MayOverlap())
                    .Size(Size)
                    .AsNode(out _passPlace))
            .Size(Size);
}
