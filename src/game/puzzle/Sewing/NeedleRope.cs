/*
 * Draws a rope with a bobbing needle at its head. Build hangs the needle on the rope's node, and
 * SetProgress moves it whenever the curve is laid out anew.
 */
namespace Loomzy.Puzzle;

/// <summary>A thread with a needle on its head, which dips in and out of the cloth.</summary>
public sealed class NeedleRope : Rope
{
    private const float Lean = -28;

    private Node _needle = null!;

    public override void SetProgress(float progress)
    {
        base.SetProgress(progress);
        // The last point is the head, and it is up to date only after the base call.
        _needle.Position = Renderer.GetPoint(Renderer.PointCount - 1);
    }

    protected override Node Build()
    {
        var root = base.Build();
        _needle = root.Add(new Node("Needle"));
        var steel = _needle.AddChild("Steel", new SpriteRenderer
        {
            Sprite = LevelArt.Needle,
            Size = LevelArt.Needle.Size * 0.8f,
            Layer = DrawLayer.Threads,
            Order = 1,
        }).Node;
        // The clip moves the steel inside _needle, so the dip adds to the position that
        // SetProgress gives the parent.
        var dip = new Clip("Needle Dip") { Loops = true }
            .Y(steel, (0, 0.1f), (0.07f, -0.3f), (0.14f, 0.1f))
            .Roll(steel, (0, Lean), (0.07f, Lean + 10), (0.14f, Lean));
        root.Attach(new ClipPlayer(dip) { PlaysOnEnable = true });
        return root;
    }
}
