namespace Loomzy.Tools;

partial class WindowScenes
{
    private const int LeagueRows = 50;
    private const int NotchFrames = 3;
    private const int NotchesEachWay = 30;

    /// <summary>The league's table of fifty, opened and scrolled down and back up a notch at a time, as a thumb on a wheel would.</summary>
    public List<double> League()
    {
        game.PutAwayPopups();
        var times = Record(new FrameSample(), () =>
        {
            var page = game.OpenLeagues();
            var list = page.Node.Subtree().OfType<UiNode>().First(node => node.Name == "List");
            game.RunFor(WarmUpSeconds);
            for (var frame = 0; frame < frames; frame++)
            {
                var notch = frame / (NotchFrames * NotchesEachWay) % 2 == 0 ? -1 : 1;
                if (frame % NotchFrames == 0)
                    game.Scroll(list, notch);
                else
                    game.Step();
            }
            if (page.Leaderboard.Items.Count != LeagueRows)
                throw new DriverException($"The table shows {page.Leaderboard.Items.Count} rows, not {LeagueRows}.");
        }).Milliseconds;
        game.Click<MenuButtonsPanelUI>("Menu");
        game.WaitFor<MainMenuUI>();
        return times;
    }
}
