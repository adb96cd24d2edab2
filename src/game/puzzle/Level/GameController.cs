namespace Loomzy.Puzzle;

/// <summary>
/// Runs one play of a level, from its first stage to victory or defeat. Pieces, decks, boosters and the level's screens all
/// meet here. Every play loads the scene anew, so nothing is ever reset.
/// </summary>
public sealed partial class GameController : Component, IFrameListener, ILateFrameListener
{
    private readonly GameConfig _config = Configs.Get<GameConfig>();
    private SliceInfo _sliceInfo = null!;
    private int _sliceIndex;

    /// <summary>A coil in the main deck or the side deck was tapped.</summary>
    public event Action<Coil>? OnCoilClick;

    /// <summary>The running controller; null outside the game scene.</summary>
    public static GameController Instance { get; private set; } = null!;

    public GameContext Context { get; } = new();

    /// <summary>False until the first stage is loaded, while stages change or coils shuffle, and after victory.</summary>
    public bool Interactable { get; private set; }

    /// <summary>The level's number, from 1.</summary>
    public int Level { get; private set; }

    public LevelAsset LevelAsset { get; private set; } = null!;

    public int LevelCoils { get; private set; }

    public int StageIndex { get; private set; }

    /// <summary>The current stage's board; null until the first stage is loaded.</summary>
    public GameGrid Grid { get; private set; } = null!;

    public BaseGameSlice Slice { get; private set; } = null!;

    public GameDeck Deck => _gameDeck;

    public SideDeck SideDeck => _sideDeck;

    public Sewing Sewing => _sewing;

    /// <summary>The revive preview moves coils and mutes the deck's defeat, so the player waits until it has settled.</summary>
    public bool AcceptsMoves => Interactable && !InRevive;

    protected override void OnCreate()
    {
        Instance = this;
        GridObjectFactory.FreeAll();
        Level = Storages.Get<GameStorage>().Data.Level;
        LevelAsset = LevelUtils.GetLevelAssetByIndex(Level);
        LevelCoils = LevelAsset.CoilsCount();
        _levelXOffset = StageSpacing(LevelAsset);
    }

    protected override void OnStart()
    {
        UI.HideAll();
        _gameDeck.OnMatch += HandleMatch;
        _gameDeck.OnFull += Defeat;
        _gameDeck.OnWarning += ShowBonusPlaceHint;
        Services.Get<InputService>().OnClick += HandleTap;
        _sewing.Init(LevelAsset.PictureAsset.ToTexture2D());
        _sliceInfo = LevelAsset.GetSliceInfo();
        FrameLevel();
        GameDeckRT = new Texture(Screen.Width / 2, Screen.Height / 2);
        _gameDeckCamera.Target = GameDeckRT;
        _gameDeckCamera.Enabled = true;
        StartRoutine(StartGame());
    }

    protected override void OnDestroy()
    {
        Services.Get<InputService>().OnClick -= HandleTap;
        GameDeckRT?.Dispose();
        if (Instance == this)
            Instance = null!;
    }

    private IEnumerable<Wait> StartGame()
    {
        ReleaseMethods.Instance.ShowBanner();
        UI.Controller.ChangeScreen<GameUI>();
        yield return Wait.Frame;

        LoadStage();
        _root.Position = _root.Position with { Z = _rootZPosition };
        Interactable = true;
        GameEvents.OnStageStarted.Invoke();
        Analytics.StageStart(Level, 1);
        ServicesEvents.StartGame();
        GameEvents.OnLevelStarted.Invoke(Level);
    }
}
