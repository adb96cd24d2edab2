namespace Loomzy.Engine;

/// <summary>A twisted thread through points of the world: a dark edge, a core of its colour and a light stitch.</summary>
public sealed class LineRenderer : Renderer
{
    private readonly ThreadStamps _stamps = new();
    private Vector3[] _points = [];
    private Vector2[] _onCanvas = [];
    private Color[] _colors = [];

    public LineRenderer() => Layer = DrawLayer.Threads;

    public int PointCount
    {
        get => _points.Length;
        set
        {
            Array.Resize(ref _points, value);
            Array.Resize(ref _onCanvas, value);
            Array.Resize(ref _colors, value);
        }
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
        for (var i = 0; i < _points.Length; i++)
        {
            _onCanvas[i] = view.ToCanvas(_points[i]) / unit;
            _colors[i] = ColorAfter(i);
        }
        _stamps.Draw(canvas, _onCanvas, _colors);
    }

    /// <summary>The colour of the stretch from that point to the next.</summary>
    private Color ColorAfter(int point) => Gradient?.Evaluate((point + 0.5f) / (_points.Length - 1)) ?? Color;
}
