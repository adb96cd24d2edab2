namespace Loomzy.Engine;

/// <summary>
/// A rectangle of the UI. Its position is that of its pivot, in screen units once it is under a <see cref="UiCanvas"/>. Later
/// siblings are drawn over earlier ones. By itself it draws nothing, and stacks its children on their anchors.
/// </summary>
public partial class UiNode(string name = "") : Node(name)
{
    /// <summary>Multiplies the opacity of everything in this subtree. A transparent node still takes the pointer.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>When off, the controls of this subtree still stop the pointer but do not react to it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through this whole subtree.</summary>
    public bool BlocksHits { get; set; } = true;

    /// <summary>Whether this node's own rectangle stops the pointer.</summary>
    public bool HitTarget { get; set; }

    /// <summary>
    /// Its own painting hides whatever lies behind its rectangle. While such a node covers the whole screen, nothing behind it
    /// is drawn.
    /// </summary>
    public bool Opaque { get; set; }

    /// <summary>Children are neither drawn nor hit outside this rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>
    /// Its subtree is meant to lie over its neighbours, as a badge lies on the corner of an icon: checks of the layout that look
    /// for text over text or icons let it be.
    /// </summary>
    public bool MayOverlap { get; set; }

    /// <summary>
    /// It is meant to reach past the card or panel it stands on, as a close button sits on a window's corner, or past the room
    /// it is given, as an id cut short whose whole is copied: checks of the layout that look for buttons off their card and
    /// texts cut short let it be.
    /// </summary>
    public bool MayOverhang { get; set; }

    /// <summary>
    /// It shows only while one of its children is active, so that a layout closes up around it while it holds nothing to
    /// show: a place that a child fills and empties by showing and hiding itself.
    /// </summary>
    public bool HidesWhenEmpty
    {
        get;
        set
        {
            field = value;
            FollowChildren();
        }
    }

    public bool InteractableInTree => Interactable && (Parent is not UiNode parent || parent.InteractableInTree);

    /// <summary>The rectangle in this node's own space, whose origin is the pivot.</summary>
    public Box LocalBounds => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    public Vector2 ScreenCenter => ToScreen(LocalBounds.Center);

    /// <summary>The upright box around the rectangle as it lies on the screen.</summary>
    public Box ScreenBounds
    {
        get
        {
            var (local, world) = (LocalBounds, WorldMatrix);
            var across = Vector2.Abs(new Vector2(world.M11, world.M12)) * local.Size.X;
            var up = Vector2.Abs(new Vector2(world.M21, world.M22)) * local.Size.Y;
            return Box.Around(Vector2.Transform(local.Center, world), across + up);
        }
    }

    public Vector2 ToScreen(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>Not a number while the node is scaled to nothing, so that no box contains the result.</summary>
    public Vector2 FromScreen(Vector2 screenPoint)
    {
        var world = WorldMatrix;
        Matrix3x2.Invert(new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42), out var inverse);
        return Vector2.Transform(screenPoint, inverse);
    }

    public bool Contains(Vector2 screenPoint) => LocalBounds.Contains(FromScreen(screenPoint));

    /// <summary>
    /// Draws this node, before its children. The canvas has its origin at the node's top left corner, y down; put back
    /// whatever you change on it. <paramref name="alpha"/> is the opacity inherited down to here, and is the painter's to apply.
    /// </summary>
    protected virtual void Paint(SKCanvas canvas, SKRect bounds, float alpha)
    {
    }

    internal void PaintSelf(SKCanvas canvas, SKRect bounds, float alpha) => Paint(canvas, bounds, alpha);
}
