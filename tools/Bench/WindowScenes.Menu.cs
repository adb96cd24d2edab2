namespace Loomzy.Tools;

partial class WindowScenes
{
    /// <summary>The buttons of the main menu that open a popup, each opened once for the first time while the menu is measured.</summary>
    private static readonly string[] MenuPopups = ["Profile", "BattlePass", "Race", "Chain", "Offer"];

    private const float PopupSeconds = 1;

    /// <summary>The main menu with every feature of a seasoned player on it, standing, then opening each of its popups.</summary>
    public List<double> Menu()
    {
        game.PutAwayPopups();
        game.RunFor(WarmUpSeconds);
        return Record(new FrameSample(), () =>
        {
            game.Step(frames);
            foreach (var button in MenuPopups)
            {
                game.Click<MainMenuUI>(button);
                game.RunFor(PopupSeconds);
                game.PutAwayPopups();
            }
        }).Milliseconds;
    }
}
