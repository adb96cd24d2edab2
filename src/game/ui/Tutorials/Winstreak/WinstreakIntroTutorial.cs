namespace Loomzy.Ui;

/// <summary>Tells what the winstreak is, on the menu, once. It runs until its popup is touched away.</summary>
public sealed class WinstreakIntroTutorial : BaseTutorial
{
    private bool _init;
    private bool _inProgress;
    private WinstreakTutorialPopupUI? _popup;

    public override string Id => "WINSTREAK_INTRO";

    public override TutorialState Run()
    {
        if (_init)
        {
            // Its popup goes with it: opened later with nobody to record it, the menu's next showing would explain the streak
            // once more.
            if (_inProgress && IsLeftWaitingOnMenu(_popup!))
            {
                UI.Controller.CancelQueuedPopup<MainMenuUI, WinstreakTutorialPopupUI>();
                _popup!.OnClose = null;
                return TutorialState.Abort;
            }

            return _inProgress ? TutorialState.InProgress : TutorialState.Finished;
        }

        _popup = UI.Controller.ShowQueuedPopup<MainMenuUI, WinstreakTutorialPopupUI>();
        _popup.SetIntro();
        _popup.OnClose = () => _inProgress = false;
        (_init, _inProgress) = (true, true);
        return TutorialState.InProgress;
    }
}
