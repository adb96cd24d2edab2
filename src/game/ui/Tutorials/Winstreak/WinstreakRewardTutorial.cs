namespace Loomzy.Ui;

/// <summary>Tells, once, what a full winstreak gives at the start of a level. It runs while its popup is open.</summary>
public abstract class WinstreakRewardTutorial : BaseTutorial
{
    private bool _init;
    private WinstreakTutorialPopupUI? _winstreakTutorialPopupUI;

    protected abstract Sprite Icon { get; }

    protected abstract string TextId { get; }

    public override TutorialState Run()
    {
        if (!WinstreakUtils.IsWinstreakEnabled())
            return TutorialState.Abort;

        if (!_init)
        {
            _init = true;
            _winstreakTutorialPopupUI = UI.Controller.ShowPopup<WinstreakTutorialPopupUI>();
            _winstreakTutorialPopupUI.SetReward(Icon, Texts.Get(TextId));
        }
        return _winstreakTutorialPopupUI!.IsShowed() ? TutorialState.InProgress : TutorialState.Finished;
    }
}
