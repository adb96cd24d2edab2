/*
 * Builds the tube as nested nodes so that its movements do not disturb each other: the flex clip
 * scales the outer group, while Tube turns the inner _view to its direction. The count sits on a
 * dial inside _view and therefore turns with the pipe.
 */
namespace Loomzy.Puzzle;

partial class Tube
{
    private const string FlexClip = "Tube Flex";

    private Node _view = null!;
    private TextRenderer _countText = null!;
    private ClipPlayer _animation = null!;

    protected override Node Build()
    {
        var root = new Node();
        var tube = root.AddGroup("Tube");
        _view = tube.Add(new Node("Pipe"));
        // The same pipe, lower and darker, gives the upper one its thickness.
        var underside = _view.AddFlat("tubes/pipe", new Vector3(0, -0.08f, 0));
        underside.Color = Palette.Frame.Shade(0.3f);
        _view.AddFlat("tubes/pipe", new Vector3(0, 0.14f, 0));
        var dial = _view.Add(new Node("Dial") { LocalPosition = new Vector3(-0.1f, 0.14f, 0) });
        _countText = dial.AddChild("Count", new TextRenderer { Look = PieceArt.Counter, Layer = DrawLayer.Pieces });
        _animation = tube.Attach(new ClipPlayer(new Clip(FlexClip)
            .Scale(tube, (0, 1), (0.06f, 1.18f), (0.16f, 0.94f), (0.26f, 1))));
        return root;
    }
}
