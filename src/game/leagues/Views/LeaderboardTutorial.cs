namespace Zelvo.UI.Leaderboards;

/// <summary>
/// Announces the league with its unlocked popup: on the menu, queued behind its other news, or at once over a page that covers
/// it; at once too when the player asked for it by a ribbon's hint, which may sit on a popup of that very queue.
/// </summary>
public sealed class LeaderboardTutorial : BaseTutorial
{
    public const string TutorialId = "LEADERBOARD";

    private bool _init;
    private bool _closed;

    public override string Id => TutorialId;

    /// <summary>Asked for by the player: shown over whatever is up, never behind it.</summary>
    public bool AtOnce { get; init; }

    public override TutorialState Run()
    {
        if (!Services.Get<LeaderboardsService>().IsEnabled)
            return TutorialState.Abort;
        var ui = UI.Controller;
        // The menu's announcement is the menu's alone: in a level that started before its turn came, or while it waited in the
        // menu's queue, it would hold up the level's own tutorials. The menu offers it again.
        if (!AtOnce && !_closed && IsLeftWaitingOnMenu(ui.GetPopup<LeaderboardsUnlockedPopupUI>()))
        {
            ui.CancelQueuedPopup<MainMenuUI, LeaderboardsUnlockedPopupUI>();
            return TutorialState.Abort;
        }
        if (!_init)
        {
            _init = true;
            // A popup still waiting in the menu's queue keeps the tutorial going.
            if (ui.GetCurrentScreenType() == ScreenType.Menu && !AtOnce)
                ui.ShowQueuedPopup<MainMenuUI, LeaderboardsUnlockedPopupUI>(onClosed: () => _closed = true);
            else
                ui.ShowPopup<LeaderboardsUnlockedPopupUI>(onClosed: () => _closed = true);
        }
        return _closed ? TutorialState.Finished : TutorialState.InProgress;
    }
}
