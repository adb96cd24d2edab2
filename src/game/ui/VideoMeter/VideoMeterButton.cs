namespace Zelvo.UI;

using Configs = Zelvo.Configs.Configs;

/// <summary>The meter's tile on the menu: the time left of its window, and the videos watched of all it takes.</summary>
public sealed class VideoMeterButton : Entity
{
    private ZButton _button = null!;
    private UiText _caption = null!;
    private UiText _count = null!;

    public event Action? OnClick;

    public void SetActive(bool active) => Node.SetActive(active);

    /// <summary>Hours and minutes left of the window; whole days are not counted, the time is gone once it runs out.</summary>
    public void SetTime(long seconds)
    {
        var left = TimeSpan.FromSeconds(Math.Max(seconds, 0));
        _caption.Text = Texts.Get(Configs.Get<LocalisationConfig>().TimeHoursMinutesId, [left.Hours, $"{left.Minutes:00}"]);
        _caption.Parent!.SetActive(seconds > 0);
    }

    public void SetCount(int completed, int total) => _count.Text = $"{completed}/{total}";

    protected override void OnCreate()
    {
        base.OnCreate();
        _button.OnClick += () => OnClick?.Invoke();
    }

    protected override Node Build() =>
        Stack(
            Kit.FeatureButton(Art.Video, out _button, out _caption).Named("VideoMeterTile").At(Anchor.Top),
            Kit.Badge(out _count).Size(112, 60).Set(_ => _count.Width = 100).At(Anchor.TopRight, 16, 16).Floating())
            .Size(Kit.FeatureSlot);
}
