namespace Loomzy.Engine;

/// <summary>A twisted thread through points of the world: a dark edge, a core of its colour and a light stitch.</summary>
public sealed class LineRenderer : Renderer
{
    private const float EdgeShade = -0.35f;
    private const float TwistShade = 0.5f;

    // The strokes are laid out in thread widths, so one dash pattern serves every thread.
    private static readonly SKPaint Edge = Stroke(1);
    private static readonly SKPaint Core = Stroke(0.66f);
    private static readonly SKPaint Twist = Stroke(0.24f, SKPathEffect.CreateDash([0.45f, 0.75f], 0));
    private static readonly SKPathBuilder Builder = new();
    private static readonly List<(SKPath Path, Color Color)> Runs = [];

    private Vector3[] _points = [];

    public LineRenderer() => Layer = DrawLayer.Threads;

    public int PointCount
    {
        get => _points.Length;
        set => Array.Resize(ref _points, value);
    }

    /// <summary>In world units.</summary>
    public float Width { get; set; } = 0.14f;

    public Color Color { get; set; } = Color.White;

    /// <summary>Takes the place of <see cref="Color"/>: 0 is the first point and 1 the last.</summary>
    public Gradient? Gradient { get; set; }

    public Vector3 GetPoint(int index) => _points[index];

    public void SetPoint(int index, Vector3 point) => _points[index] = point;

    internal override void Draw(SKCanvas canvas, in Projection view)
    {
        var unit = Width * view.Zoom;
        if (_points.Length < 2 || unit <= 0 || !_points.AsSpan().ContainsAnyExcept(_points[0]))
            return;
        canvas.Scale(unit);
        TraceRuns(view, unit);
        DrawRuns(canvas, Edge, EdgeShade);
        DrawRuns(canvas, Core, 0);
        DrawRuns(canvas, Twist, TwistShade);
        foreach (var (path, _) in Runs)
            path.Dispose();
        Runs.Clear();
    }

    private static SKPaint Stroke(float width, SKPathEffect? dashes = null) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
        PathEffect = dashes,
    };

    private static void DrawRuns(SKCanvas canvas, SKPaint stroke, float shade)
    {
        foreach (var (path, color) in Runs)
        {
            stroke.Color = Shading.Mix(color, shade);
            canvas.DrawPath(path, stroke);
        }
    }

    /// <summary>Makes one path for each stretch of a single colour.</summary>
    private void TraceRuns(in Projection view, float unit)
    {
        for (var start = 0; start < _points.Length - 1;)
        {
            var color = ColorAfter(start);
            Builder.MoveTo(view.ToCanvas(_points[start]) / unit);
            do
                Builder.LineTo(view.ToCanvas(_points[++start]) / unit);
            while (start < _points.Length - 1 && ColorAfter(start) == color);
            Runs.Add((Builder.Detach(), color));
        }
    }

    private Color ColorAfter(int point) => Gradient?.Evaluate((point + 0.5f) / (_points.Length - 1)) ?? Color;
}
