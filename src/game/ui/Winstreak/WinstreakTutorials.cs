namespace Zelvo.UI;

/// <summary>When the winstreak tutorials are offered: the intro on the menu; the bonus is the level screen's to explain.</summary>
internal static class WinstreakTutorials
{
    public static void OfferIntro()
    {
        if (WinstreakUtils.IsWinstreakEnabled())
            Tutorials.Show(new WinstreakIntroTutorial());
    }
}
