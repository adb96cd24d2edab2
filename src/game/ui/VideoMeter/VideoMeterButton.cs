namespace Zelvo.UI;

/// <summary>The meter's tile on the menu: the time left of its window, and the videos watched of all it takes.</summary>
public sealed class VideoMeterButton : Entity
{
    private ZButton _button = null!;
    private UiText _caption = null!;
    private UiText _count = null!;

    public event Action? OnClick;

    public void SetActive(bool active) => Node.SetActive(active);

    public void SetTime(int seconds) => _caption.Text = UIHelper.FormateTimeDominate(seconds);

    public void SetCount(int completed, int total) => _count.Text = $"{completed}/{total}";

    protected override void OnCreate()
    {
        base.OnCreate();
        _button.OnClick += () => OnClick?.Invoke();
    }

    protected override Node Build() =>
        Stack(
            Kit.FeatureButton(Art.Video, out _button, out _caption).Named("VideoMeterTile").At(Anchor.Top),
            Kit.Badge(out _count).Size(84, 60).At(Anchor.TopRight, 16, 16).Floating())
            .Size(Kit.FeatureSlot);
}
