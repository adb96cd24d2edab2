/*
 * Draws a lit star over an empty one and switches the upper picture on or off, while a tap reports
 * which star it was.
 */
namespace Zelvo.UI;

public sealed class RateUsStarItem : Component
{
    private const float Size = 140;

    private UiImage _icon = null!;
    private ZButton _button = null!;

    /// <summary>Gives the star's place among its siblings.</summary>
    public event Action<int>? OnClick;

    public bool IsLit => _icon.ActiveSelf;

    public void SetLit(bool isLit) => _icon.SetActive(isLit);

    protected override Node Build() =>
        Stack(Kit.Icon(Art.StarEmpty, Size), Kit.Icon(Art.Star, Size).PoppingIn().Inactive().As(out _icon))
            .With(new ZButton(), out _button);

    /// <summary>
    /// The index counts from 0 among the row's children, so anything else placed before the stars
    /// would shift the rating.
    /// </summary>
    protected override void OnCreate() => _button.OnClick += () => OnClick?.Invoke(Node.SiblingIndex);
}
