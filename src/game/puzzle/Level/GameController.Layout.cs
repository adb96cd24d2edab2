namespace Loomzy.Puzzle;

partial class GameController
{
    /// <summary>The least distance between the boards of two stages.</summary>
    private const float LeastStageSpacing = 16;

    private float _levelXOffset;

    private Node _root = null!;
    private Camera _camera = null!;
    private Camera _gameDeckCamera = null!;
    private Node _sewingParent = null!;
    private Sewing _sewing = null!;
    private GameDeck _gameDeck = null!;
    private SideDeck _sideDeck = null!;
    private ParticleEffect _confettiEffect = null!;

    protected override Node Build()
    {
        var scene = new Node();
        _camera = scene.AddChild("Camera", new Camera());
        _camera.Node.Attach(new GameCamera());

        _root = scene.Add(new Node("Root"));
        _sewingParent = _root.Add(new Node("Sewing Parent"));
        _sewing = Place(_sewingParent, Template.Create<Sewing>(), 0);
        _gameDeck = Place(_root, Template.Create<GameDeck>(), TableView.DeckLine);
        _sideDeck = Place(_root, Template.Create<SideDeck>(), TableView.SideDeckLine);
        Place(_root, new SceneObjectsContainer(_gameDeck, _sewing).Assemble(), 0);

        _confettiEffect = Place(_root, LevelEffects.Confetti(), TableView.PictureBottom);
        _confettiEffect.Node.SetActive(false);
        // A picture of the decks alone: a coil that unwinds back into the deck hops up in front of the picture's frame, and the
        // board's cloth and walls reach up beside the deck's tray.
        _gameDeckCamera = _root.AddChild("Deck Camera", new Camera
        {
            Enabled = false,
            Layers = DrawLayer.All & ~(DrawLayer.Pictures | DrawLayer.Floor | DrawLayer.Walls),
        });
        return scene;
    }

    /// <summary>
    /// How far apart the boards of a level's stages stand: far enough that the outer walls of its widest board stop short of
    /// the floor of the next one, even while one slides in after the other.
    /// </summary>
    internal static float StageSpacing(LevelAsset level) =>
        Math.Max(LeastStageSpacing, level.Stages.Max(stage => stage.Width) + BoardSurroundings.SideReach);

    private static T Place<T>(Node parent, T part, float height) where T : Component
    {
        parent.Add(part.Node).LocalPosition = TableView.At(height);
        return part;
    }

    private void FrameLevel()
    {
        var view = TableView.Fitting(LevelAsset);
        Aim(_camera, view.ViewHeight, view.Centre);
        Aim(_gameDeckCamera, TableView.DecksViewHeight, (TableView.DecksFoot + TableView.DecksTop) / 2);
        _sewing.Fit(view.PictureRoom);
        _sewing.Node.LocalPosition = TableView.At(TableView.PictureBottom + view.PictureRoom.Y / 2);
    }

    private static void Aim(Camera camera, float viewHeight, float centre)
    {
        camera.ViewHeight = viewHeight;
        camera.Background = Palette.Table;
        camera.Node.LocalEuler = new Vector3(TableView.Tilt, 0, 0);
        camera.Aim(TableView.At(centre));
    }
}
