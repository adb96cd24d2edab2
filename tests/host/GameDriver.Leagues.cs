using System.Diagnostics;
using Zelvo.UI.Leaderboards;

namespace Loomzy.TestHost;

partial class GameDriver
{
    private static readonly TimeSpan NameFilterPatience = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan NameFilterPoll = TimeSpan.FromMilliseconds(50);

    /// <summary>Taps the leagues tab and waits for the table.</summary>
    public LeaderboardsPopupUI OpenLeagues()
    {
        PutAwayPopups();
        Click<MenuButtonsPanelUI>("Leaderboards");
        return WaitFor<LeaderboardsPopupUI>();
    }

    /// <summary>Taps the player's avatar on the main menu.</summary>
    public ProfilePopupUI OpenProfile()
    {
        PutAwayPopups();
        Click<MainMenuUI>("Profile");
        return WaitFor<ProfilePopupUI>();
    }

    /// <summary>
    /// Types a new name over the old one in the profile, and waits for the name filter to let it through, as it is or as the
    /// game keeps it once cleaned.
    /// </summary>
    public void Rename(string name, string? kept = null)
    {
        var profile = OpenProfile();
        Click(profile.Node.Subtree().OfType<UiNode>().First(node => node.Name == "Name"));
        Press(Key.End);
        foreach (var _ in Storages.Get<ProfileStorage>().Data.username!)
            Press(Key.Backspace);
        Type(name);
        Press(Key.Enter);
        AwaitTheNameFilter(() => Storages.Get<ProfileStorage>().Data.username == (kept ?? name));
    }

    /// <summary>Closes whatever the menu greets the player with, as a player who came for something else would.</summary>
    public void PutAwayPopups()
    {
        RunFor(1);
        while (UI.Controller.GetCurrentPopup() is { } popup && popup.IsShowed())
        {
            UI.Controller.HideCurrentPopup();
            RunFor(1);
        }
    }

    /// <summary>
    /// The name filter answers from the thread pool, which a busy machine may keep waiting: frames wait for its answer to be
    /// posted rather than letting the clock run out.
    /// </summary>
    private void AwaitTheNameFilter(Func<bool> answered)
    {
        var patience = Stopwatch.StartNew();
        while (!answered())
        {
            if (patience.Elapsed >= NameFilterPatience)
                throw new DriverException("The name filter never answered.");
            SpinWait.SpinUntil(() => MainThread.HasPosted, NameFilterPoll);
            Step();
        }
    }
}
