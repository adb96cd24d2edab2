/*
 * Builds the crystal and its two clips, which PortalKey plays by name. The idle clip moves only
 * the crystal, so its shadow stays put, and it ends on its first values to loop without a jump.
 * The disappear clip shrinks the whole group, shadow included.
 */
namespace Loomzy.Puzzle;

partial class PortalKey
{
    private const string IdleClip = "Crystal Idle";
    private const string DisappearClip = "Crystal Disappear";

    private SpriteRenderer _renderer = null!;
    private ClipPlayer _animation = null!;

    protected override Node Build()
    {
        var root = new Node();
        var group = root.AddGroup("Crystal");
        group.AddUpright("shadow");
        _renderer = group.AddUpright("portals/crystal");
        var crystal = _renderer.Node;
        // The last disappear key, at 0.38, comes just before the TravelTime of 0.4 after which the
        // piece is freed.
        _animation = group.Attach(new ClipPlayer(
            new Clip(IdleClip) { Loops = true }
                .Y(crystal, (0, 0.06f), (1, 0.22f), (2, 0.06f))
                .Roll(crystal, (0, -4), (1, 4), (2, -4)),
            new Clip(DisappearClip)
                .Y(crystal, (0, 0.15f), (0.35f, 1))
                .Scale(group, (0, 1), (0.15f, 1.3f), (0.38f, 0))
                .Event(0.2f, () => PieceEffects.Sparkle(crystal.Position, _renderer.Material))));
        return root;
    }
}
