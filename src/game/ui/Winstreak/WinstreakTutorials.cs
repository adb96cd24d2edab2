namespace Zelvo.UI;

/// <summary>When the winstreak tutorials are offered: the intro on the menu, the bonus when a level starts with one.</summary>
internal static class WinstreakTutorials
{
    public static void OfferIntro()
    {
        if (WinstreakUtils.IsWinstreakEnabled())
            Tutorials.Show(new WinstreakIntroTutorial());
    }

    /// <summary>At the first stage of a level with a full streak: the bonus is explained once, then handed over.</summary>
    public static void OfferReward(int level)
    {
        if (!WinstreakUtils.HasReward(out var rewardType) || GameController.Instance is not { StageIndex: 0 })
            return;
        WinstreakRewardTutorial tutorial = rewardType == WinstreakRewardType.Cell ? new WinstreakCellTutorial() : new WinstreakBoosterTutorial();
        tutorial.HasEnded = Tutorials.Show(tutorial) is null;
        Services.Behaviour.StartRoutine(ShowReminder(tutorial, GameController.Instance));
    }

    private static IEnumerable<Wait> ShowReminder(WinstreakRewardTutorial tutorial, GameController level)
    {
        // Not in the frame of the start itself, which may yet hide every popup.
        yield return Wait.Frame;
        yield return Wait.Until(() => tutorial.HasEnded || level.Node.IsDestroyed);
        if (!level.Node.IsDestroyed && UI.Controller.IsScreen<GameUI>())
            UI.Controller.ShowPopup<WinstreakReminderPopupUI>();
    }
}
