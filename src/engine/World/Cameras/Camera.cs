namespace Loomzy.Engine;

/// <summary>Looks along its node's forward axis, without perspective, and draws the world's renderers.</summary>
public sealed class Camera : Component, IScreenPainter
{
    private const float DefaultDistance = 30;

    private static readonly List<Camera> Live = [];

    /// <summary>The camera that draws the screen: of those without a target, the last to be enabled.</summary>
    public static Camera? Main => Live.FindLast(static camera => camera.Target is null);

    /// <summary>World units seen from the top of the screen to its bottom.</summary>
    public float ViewHeight { get; set; } = 10;

    public Color Background { get; set; } = Color.Clear;

    public DrawLayer Layers { get; set; } = DrawLayer.All;

    /// <summary>A camera with a target leaves the screen alone, and draws only when told to <see cref="Render"/>.</summary>
    public Texture? Target { get; set; }

    int IScreenPainter.PaintOrder => 0;

    private Projection Projection => new(Node, ViewHeight);

    /// <summary>Moves the camera, without turning it, so that the point is in the middle of the screen.</summary>
    public void Aim(Vector3 point, float distance = DefaultDistance) => Node.Position = point - Node.Forward * distance;

    public Vector2 WorldToScreen(Vector3 point)
    {
        var onCanvas = Projection.ToCanvas(point);
        return onCanvas with { Y = Screen.Height - onCanvas.Y };
    }

    /// <summary>The upright box on the screen that holds the picture as this camera draws it.</summary>
    public Box ScreenArea(PictureRenderer picture)
    {
        var area = picture.CanvasArea(Projection);
        return new Box(new Vector2(area.Left, Screen.Height - area.Bottom), new Vector2(area.Right, Screen.Height - area.Top));
    }

    public Ray ScreenToRay(Vector2 screenPoint) => Projection.RayThrough(screenPoint);

    /// <summary>The point of the plane y = 0 that is seen there. The camera must not be level.</summary>
    public Vector3 ScreenToFloor(Vector2 screenPoint)
    {
        var ray = ScreenToRay(screenPoint);
        return ray.At(-ray.Origin.Y / ray.Direction.Y);
    }

    /// <summary>Draws into <see cref="Target"/>, whose height spans <see cref="ViewHeight"/> whatever its shape.</summary>
    public void Render()
    {
        var target = Target ?? throw new InvalidOperationException($"The camera of {Node} has no target to render to.");
        target.Fill(Color.Clear);
        target.Paint(canvas =>
        {
            canvas.Translate(target.Width / 2f, target.Height / 2f);
            canvas.Scale((float)target.Height / Screen.Height);
            canvas.Translate(-Screen.Center.X, -Screen.Center.Y);
            Draw(canvas);
        });
    }

    void IScreenPainter.Paint(SKCanvas canvas)
    {
        if (Main == this)
            Draw(canvas);
    }

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);

    private void Draw(SKCanvas canvas)
    {
        if (Background.A > 0)
            canvas.DrawColor(Background, SKBlendMode.Src);
        DrawList.Draw(canvas, Projection, Layers);
    }
}
