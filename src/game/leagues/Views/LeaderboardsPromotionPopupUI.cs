namespace Zelvo.UI.Leaderboards;

/// <summary>The new league's medal taking the place of the old one, in a burst of its colour.</summary>
public sealed partial class LeaderboardsPromotionPopupUI : PopupUI
{
    private ZButton _close = null!;
    private UiImage _prevLeagueMedal = null!;
    private UiImage _leagueMedal = null!;
    private UiText _leagueName = null!;
    private ParticleEffect? _medalVfx;
    private AnimationEventsPlayer _animationEvents = null!;

    public event Action? OnClose;

    public UiImage PrevLeagueMedal => _prevLeagueMedal;

    public UiImage LeagueMedal => _leagueMedal;

    public UiText LeagueName => _leagueName;

    /// <summary>Puts a copy of the league's effect behind the new medal, in place of the last one.</summary>
    public void SetMedalVFX(Template<ParticleEffect> vfx)
    {
        _medalVfx?.Node.Destroy();
        _medalVfx = vfx.Instantiate(_leagueMedal.Parent);
        _leagueMedal.MoveToLast();
    }

    protected override void Subscribe()
    {
        base.Subscribe();
        _animationEvents.OnPlay += () => _medalVfx?.Play();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        GameEvents.OnPromotionPopupShowed.Invoke();
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        _close.OnClick += Close;
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        _close.OnClick -= Close;
    }

    private void Close() => OnClose?.Invoke();
}
