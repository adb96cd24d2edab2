namespace Zelvo.UI.Leaderboards;

/// <summary>The new league's medal taking the place of the old one.</summary>
public sealed partial class LeaderboardsPromotionPopupUI : PopupUI
{
    private ZButton _closeButton = null!;
    private UiImage _prevLeagueMedal = null!;
    private UiImage _leagueMedal = null!;
    private UiText _leagueName = null!;

    public event Action? OnClose;

    public UiImage PrevLeagueMedal => _prevLeagueMedal;

    public UiImage LeagueMedal => _leagueMedal;

    public UiText LeagueName => _leagueName;

    protected override void OnCreate()
    {
        base.OnCreate();
        _closeButton.OnClick += () => OnClose?.Invoke();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        GameEvents.OnPromotionPopupShowed.Invoke();
    }
}
