namespace Loomzy.Puzzle;

/// <summary>The controller of the menu scene.</summary>
public sealed class MenuController : Component
{
    private bool _isLeaving;

    public static MenuController Instance { get; private set; } = null!;

    /// <summary>Loads the saved level. Only the first call counts.</summary>
    public void StartGame()
    {
        if (_isLeaving)
            return;
        _isLeaving = true;
        Services.Get<LevelsService>().LoadLevel(Storages.Get<GameStorage>().Data.Level, TransitionController.TransitionType.Loading);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        UI.HideAll();
        UI.Controller.ChangeScreen<MainMenuUI>();
    }
}
