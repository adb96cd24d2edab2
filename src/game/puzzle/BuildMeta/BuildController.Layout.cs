/*
 * Sets up the nodes, clips and effects that the rest of the controller drives. The stand holds the
 * current hub, so its hide and show clips scale whichever location is on it. CompleteLocation
 * plays the confetti and glow, then the hide clip, swaps the hub, and plays the show clip. It
 * waits for the length of those last two clips, so retiming them also moves the swap and the end
 * of the celebration.
 */
namespace Loomzy.Puzzle;

// The menu scene's world: a camera straight on the location's canvas, the hub's stand, and the coil below the location.
partial class BuildController
{
    public const string HideClip = "MetaLevelHide";
    public const string ShowClip = "MetaLevelShow";
    public const string CompletedClip = "Meta Completed";

    private const float CoilScale = 1.35f;

    private static readonly Vector3 CoilPlace = LocationBuilder.ToLocation(540, 1640);
    private static readonly Vector3 Celebration = LocationBuilder.ToLocation(540, 820);

    protected override Node Build()
    {
        var root = new Node("Build Controller");
        // Canvas height in world units, so the view is exactly as tall as the location's canvas.
        var camera = root.AddChild("Camera", new Camera { ViewHeight = LocationFile.CanvasSize.Y / Renderer.ArtUnits });
        camera.Aim(Vector3.Zero);

        var stand = root.Add(new Node("Hub Stand"));
        // Pairs are time and scale: hiding swells to 1.04 at 0.15, then shrinks to 0 at 0.45. The
        // stand stays at 0 afterwards, so its scale must be reset before a new hub is measured.
        _buildHubAnimation = stand.Attach(new ClipPlayer(
            new Clip(HideClip).Scale(stand, (0, 1), (0.15f, 1.04f), (0.45f, 0)),
            new Clip(ShowClip).Scale(stand, (0, 0), (0.3f, 1.05f), (0.45f, 1))));

        _metaCoil = Template.Create<MetaCoil>();
        _metaCoil.Node.SetParent(root);
        _metaCoil.Node.LocalPosition = CoilPlace;
        _metaCoil.Node.LocalScale = new Vector3(CoilScale);
        _metaCoil.SetColor(Configs.Get<MetaConfig>().MetaCoilColors[0]);

        _completeVFX = LevelEffects.Confetti();
        // Keeps the confetti still until CompleteLocation calls Play.
        _completeVFX.PlaysOnEnable = false;
        _completeVFX.Node.SetParent(root);
        _completeVFX.Node.LocalPosition = Celebration;
        var glow = root.AddChild("Complete Glow", new SpriteRenderer
        {
            Sprite = Ui.Art.Rays,
            Size = new Vector2(LocationFile.CanvasSize.X * 1.6f),
            Layer = DrawLayer.Background,
            Order = 1,
            Facing = Facing.Plane,
            Color = Color.White.WithAlpha(0),
        }, Celebration);
        // The glow starts clear, holds 0.7 from 0.3 to 1.6 and is clear again at 2.2, just as its
        // turn ends, so it needs no hiding.
        _completeAnimation = glow.Node.Attach(new ClipPlayer(new Clip(CompletedClip)
            .Float(alpha => glow.Color = Color.White.WithAlpha(alpha), new Curve((0, 0), (0.3f, 0.7f), (1.6f, 0.7f), (2.2f, 0)))
            .Roll(glow.Node, (0, 0), (2.2f, 40))));
        return root;
    }
}
