/// <summary>The league's ribbon: its medal, its name and the time left until it ends.</summary>
public sealed partial class LeaderboardRibbonView : Component
{
    private UiImage _ribbon = null!;
    private UiImage _medal = null!;
    private UiText _label = null!;
    private UiText _time = null!;
    private FeltPatch _timeBadge = null!;

    public void Init(LeaderboardSettings settings)
    {
        _ribbon.Sprite = settings.Ribbon;
        _medal.Sprite = settings.Icon;
        _label.Text = settings.Name.ToUpperInvariant();
        _timeBadge.Look = Felt.Flat(settings.TimeColor) with { Stitch = settings.TimeShadowColor };
    }

    /// <summary>Counts whole seconds, rounded up.</summary>
    public void SetTime(TimeSpan time) => _time.Text = UIHelper.FormateTimeDominateDouble((int)Math.Ceiling(time.TotalSeconds));
}
