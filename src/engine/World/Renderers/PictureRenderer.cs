namespace Loomzy.Engine;

/// <summary>A renderer of a two-dimensional picture, painted in art units around its node, y down.</summary>
public abstract class PictureRenderer : Renderer
{
    private const float SmallestArea = 1e-6f;

    // Wider than any picture, yet small enough to stay exact once it is transformed.
    private const float Far = 10_000;

    public Facing Facing { get; set; }

    /// <summary>
    /// Makes an upright picture sink out of sight, rather than slide down the screen, while its node is below y = 0.
    /// It is gone once it has sunk by its own height.
    /// </summary>
    public bool ClipsAtFloor { get; set; }

    public override Bounds Bounds
    {
        get
        {
            var area = Area;
            var (center, size) = (new Vector2(area.MidX, -area.MidY) / ArtUnits, new Vector2(area.Width, area.Height) / ArtUnits);
            var local = Facing == Facing.Flat
                ? new Bounds(new Vector3(center.X, 0, center.Y), new Vector3(size.X, 0, size.Y))
                : new Bounds(new Vector3(center, 0), new Vector3(size, 0));
            return local.Transformed(Node.WorldMatrix);
        }
    }

    /// <summary>What the picture covers.</summary>
    protected abstract SKRect Area { get; }

    /// <summary>The upright box around the picture as the camera draws it, in canvas points (y down).</summary>
    internal SKRect CanvasArea(in Projection view)
    {
        var (across, up) = Axes(view);
        (across, up) = (across * view.ArtZoom, up * view.ArtZoom);
        var origin = view.ToCanvas(Node.WorldMatrix.Translation);
        var area = Area;
        Vector2[] corners =
        [
            origin + across * area.Left - up * area.Top, origin + across * area.Right - up * area.Top,
            origin + across * area.Right - up * area.Bottom, origin + across * area.Left - up * area.Bottom,
        ];
        var (min, max) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        return new SKRect(min.X, min.Y, max.X, max.Y);
    }

    internal sealed override void Draw(SKCanvas canvas, in Projection view)
    {
        var world = Node.WorldMatrix;
        var (across, up) = Axes(view);
        if (MathF.Abs(across.X * up.Y - across.Y * up.X) < SmallestArea)
            return;
        (across, up) = (across * view.ArtZoom, up * view.ArtZoom);
        var origin = view.ToCanvas(world.Translation);
        if (ClipsAtFloor && Facing == Facing.Upright && world.Translation.Y < 0)
        {
            var floor = view.ToCanvas(world.Translation with { Y = 0 });
            canvas.ClipRect(new SKRect(-Far, -Far, Far, floor.Y + Area.Bottom * up.Length()));
            origin = floor with { Y = floor.Y - world.Translation.Y * view.Zoom };
        }
        canvas.Concat(new SKMatrix(across.X, -up.X, origin.X, across.Y, -up.Y, origin.Y, 0, 0, 1));
        Paint(canvas);
    }

    protected abstract void Paint(SKCanvas canvas);

    // What is seen of the picture's width and height axes, in world units, y down.
    private (Vector2 Across, Vector2 Up) Axes(in Projection view)
    {
        var world = Node.WorldMatrix;
        return Facing switch
        {
            Facing.Flat => (view.Foreshorten(world.X.AsVector3()), view.Foreshorten(world.Z.AsVector3())),
            Facing.Plane => (view.Foreshorten(world.X.AsVector3()), view.Foreshorten(world.Y.AsVector3())),
            _ => UprightAxes(world, view),
        };
    }

    // The lean is read against the world's vertical, not the camera's, so that a tilted camera does not exaggerate it.
    private (Vector2 Across, Vector2 Up) UprightAxes(in Matrix4x4 world, in Projection view)
    {
        var top = world.Y.AsVector3();
        var (sin, cos) = MathF.SinCos(MathF.Atan2(Vector3.Dot(top, view.Right), top.Y));
        var width = MathF.CopySign(world.X.AsVector3().Length(), Node.WorldScale.X);
        return (new Vector2(cos, sin) * width, new Vector2(sin, -cos) * top.Length());
    }
}
