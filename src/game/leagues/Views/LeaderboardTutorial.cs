namespace Zelvo.UI.Leaderboards;

/// <summary>
/// Announces the league with its unlocked popup: queued behind the menu's other news, or at once elsewhere and when the
/// player asked for it by a ribbon's hint, which may sit on a popup of that very queue.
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
        if (!_init)
        {
            _init = true;
            var ui = UI.Controller;
            // A popup still waiting in the menu's queue keeps the tutorial going.
            if (ui.GetCurrentScreenType() == ScreenType.Menu && !AtOnce)
                ui.ShowQueuedPopup<MainMenuUI, LeaderboardsUnlockedPopupUI>(onClosed: () => _closed = true);
            else
                ui.ShowPopup<LeaderboardsUnlockedPopupUI>(onClosed: () => _closed = true);
        }
        return _closed ? TutorialState.Finished : TutorialState.InProgress;
    }
}
