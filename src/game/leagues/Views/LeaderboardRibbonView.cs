/// <summary>The league's ribbon: its medal, its name and the time left until it ends.</summary>
public sealed partial class LeaderboardRibbonView : Component
{
    private UiImage _ribbon = null!;
    private UiImage _medal = null!;
    private UiText _label = null!;
    private UiText _time = null!;
    private FeltPatch _timeBadge = null!;
    private ZButton _hint = null!;

    /// <summary>The hint button of any ribbon was pressed.</summary>
    public static event Action? OnHint;

    public void Init(LeaderboardSettings settings)
    {
        _ribbon.Sprite = settings.Ribbon;
        _medal.Sprite = settings.Icon;
        _label.Text = settings.Name.ToUpperInvariant();
        _timeBadge.Look = Felt.Flat(settings.TimeColor) with { Stitch = settings.TimeShadowColor };
    }

    protected override void OnEnable() => _hint.OnClick += Hint;

    protected override void OnDisable() => _hint.OnClick -= Hint;

    private static void Hint() => OnHint?.Invoke();

    /// <summary>Counts whole seconds, rounded up.</summary>
    public void SetTime(TimeSpan time) => _time.Text = UIHelper.FormateTimeDominateDouble((int)Math.Ceiling(time.TotalSeconds));
}
