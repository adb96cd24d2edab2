/*
 * Shows the bank explanation popup on the first Run of an active season, then answers InProgress
 * while that popup is up and Finished once it is gone; a season that is not running aborts the
 * tutorial at any step.
 */
namespace Zelvo.UI.BattlePass;

/// <summary>Explains the bank once, while a season runs.</summary>
public sealed class BattlePassBonusBankTutorial : BaseTutorial
{
    public const string TutorialId = "BATTLEPASSBANK";

    private bool _shown;

    public override string Id => TutorialId;

    public override TutorialState Run()
    {
        if (!Services.Get<BattlePassService>().IsActive)
        {
            return TutorialState.Abort;
        }

        var popup = UI.Controller.GetPopup<BattlePassBonusBankTutorialPopupUI>();
        if (!_shown)
        {
            UI.Controller.ShowPopup<BattlePassBonusBankTutorialPopupUI>(newCurrent: false);
            _shown = true;
        }

        return popup.IsShowed() ? TutorialState.InProgress : TutorialState.Finished;
    }
}
