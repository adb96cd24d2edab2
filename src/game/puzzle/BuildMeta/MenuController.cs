/*
 * Decides what the player meets on entering the menu. Build creates the BuildController, OnCreate
 * publishes Instance and reads the saved level, and OnStart runs Open. Open initialises the
 * builder, then picks a screen from the thread wallet, the builder's state and the shared
 * MetagameUtils.LoadMetagame flag.
 */
namespace Loomzy.Puzzle;

/// <summary>The controller of the menu scene: it opens the main menu, or the build meta when threads wait to be spent.</summary>
public sealed class MenuController : Component
{
    private BuildController _buildController = null!;
    private bool _gameStarted;

    public static MenuController Instance { get; private set; } = null!;

    public BuildController Builder => _buildController;

    public int Level { get; private set; }

    public LevelAsset LevelAsset { get; private set; } = null!;

    /// <summary>Loads the saved level. Only the first call counts.</summary>
    public void StartGame()
    {
        if (_gameStarted)
            return;
        _gameStarted = true;
        Services.Get<LevelsService>().LoadLevel(Level, TransitionController.TransitionType.Loading);
    }

    /// <summary>Builds on, when there is something to build and threads to build it with.</summary>
    public void StartBuilding()
    {
        // A finished location, a step still running or an empty thread count each make the call do
        // nothing.
        if (!_buildController.IsBuildCompleted && !_buildController.IsBusy && _buildController.Threads > 0)
            _buildController.StartBuilding();
    }

    protected override Node Build()
    {
        var root = new Node("Menu");
        _buildController = Template.Create<BuildController>();
        _buildController.Node.SetParent(root);
        return root;
    }

    protected override void OnCreate()
    {
        Instance = this;
        Level = Storages.Get<GameStorage>().Data.Level;
        LevelAsset = LevelUtils.GetLevelAssetByIndex(Level);
    }

    protected override void OnStart() => StartRoutine(Open());

    private IEnumerable<Wait> Open()
    {
        yield return Wait.Frame;
        GridObjectFactory.FreeAll();
        // Init comes before the builder's IsBuildCompleted and IsPaidFor are read below to choose
        // the screen.
        _buildController.Init();
        UI.HideAll();

        var wallet = Services.Get<WalletService>();
        var builder = _buildController;
        var canBuild = wallet.GetWallet(WalletType.Threads) > 0 && !builder.IsBuildCompleted;
        // A build already paid for opens the build meta even with no threads left, when canBuild
        // is false. Without the flag, the main menu opens however many threads wait.
        if (MetagameUtils.LoadMetagame && (canBuild || builder.IsPaidFor))
        {
            // The request is used up here, so a later menu opens the build meta only if the flag
            // is set again.
            MetagameUtils.LoadMetagame = false;
            UI.Controller.ChangeScreen<MetagameUI>();
            if (builder.IsPaidFor)
                builder.FinishPaidFor();
            else
                builder.ShowCoil(true);
        }
        else
        {
            UI.Controller.ChangeScreen<MainMenuUI>();
            if (!Services.Get<LivesService>().HasLives())
                UI.Controller.ShowPopup<LivesPopupUI>();
        }

        ReleaseMethods.Instance.HideBanner();
        ReleaseMethods.ShowInterstitial(ReleaseMethods.NextLevelPlace);

        var save = Storages.Get<GameStorage>().Data;
        // Reached after either screen; a level equal to the configured one already counts.
        if (!save.RateUsShown && save.Level >= Services.Get<RemoteService>().Data.General.RateUsLevel)
            UI.Controller.ShowQueuedPopup<MainMenuUI, RateUsPopupUI>();
    }
}
