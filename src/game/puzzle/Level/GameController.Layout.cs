namespace Loomzy.Puzzle;

partial class GameController
{
    /// <summary>Far enough that the wide walls of one stage stop short of the next one's floor.</summary>
    private const float LevelXOffset = 16;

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
        _gameDeckCamera = _root.AddChild("Deck Camera", new Camera { Enabled = false });
        return scene;
    }

    private static T Place<T>(Node parent, T part, float height) where T : Component
    {
        parent.Add(part.Node).LocalPosition = TableView.At(height);
        return part;
    }

    private void FrameLevel()
    {
        var view = TableView.Fitting(LevelAsset);
        Aim(_camera, view.ViewHeight, view.Centre);
        Aim(_gameDeckCamera, view.ViewHeight, (TableView.DeckLine + TableView.SideDeckLine) / 2);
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
