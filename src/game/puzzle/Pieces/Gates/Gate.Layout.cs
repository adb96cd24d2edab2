/*
 * Builds the gate from a flat plate, a shadow and four thimbles, all under one group that the flex
 * clip squashes.
 */
namespace Loomzy.Puzzle;

partial class Gate
{
    private const string FlexClip = "Coil Flex";

    private static readonly Material ActiveBaseMaterial = new(Palette.Ribbon);
    /// <summary>
    /// Worn while the gate is open; the other material is for a gate that bars its cell.
    /// </summary>
    private static readonly Material InactiveBaseMaterial = new(Palette.Confirm);

    /// <summary>The holes of the plate, far ones first.</summary>
    private static readonly Vector3[] Sockets =
        [new(-0.2f, 0, 0.2f), new(0.2f, 0, 0.2f), new(-0.2f, 0, -0.2f), new(0.2f, 0, -0.2f)];

    private Node _view = null!;
    private SpriteRenderer _coneShadow = null!;
    private SpriteRenderer[] _coneRenderers = [];
    private ClipPlayer _animation = null!;

    protected override Node Build()
    {
        var root = new Node();
        var gate = root.AddGroup("Gate");
        var plate = gate.AddFlat("gates/plate");
        _coneShadow = gate.AddFlat("gates/thimble-shadow");
        // The thimbles hang from a node of their own, so that its Y scale can lower them without
        // touching the plate.
        _view = gate.Add(new Node("Cones"));
        // Holds the plate too, so that it changes material with the thimbles; the shadow is left
        // out, as it only fades.
        _coneRenderers = [plate, .. Sockets.Select(socket => _view.AddUpright("gates/thimble", socket))];
        _animation = gate.Attach(new ClipPlayer(new Clip(FlexClip)
            .Squash(gate, (0, 1), (0.08f, 0.86f), (0.2f, 1.14f), (0.34f, 1))));
        return root;
    }
}
