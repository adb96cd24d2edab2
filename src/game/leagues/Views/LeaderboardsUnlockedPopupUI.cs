namespace Zelvo.UI.Leaderboards;

/// <summary>Tells a player who has just reached the league what it is: trophies from won levels, and a climb through the leagues.</summary>
public sealed partial class LeaderboardsUnlockedPopupUI : PopupUI
{
    private ZButton _close = null!;

    public event Action? OnClose;

    protected override void Subscribe()
    {
        base.Subscribe();
        _close.OnClick += () => OnClose?.Invoke();
    }
}
