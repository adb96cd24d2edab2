/*
 * Builds, sizes and paints the framed canvas. Build tilts the root to the table and puts frame and
 * cloth in a container, which the clips animate without touching that tilt. Fit needs the picture
 * from Init, since Width and Height throw without one, and PinTag reads the size that Fit sets.
 * Draw paints the cloth, then the paper over the rows up to _currentOffset.
 */
using SkiaSharp;

namespace Loomzy.Puzzle;

partial class Sewing
{
    private const float TackLength = 14;
    private const float TackWidth = 4;

    private static readonly SKPaint Paper = new() { Color = Palette.Cream.WithAlpha(0.62f) };

    /// <summary>
    /// Round caps add half the stroke width to both ends of a dash, so 14 on and 14 off shows as 18
    /// on and 10 off.
    /// </summary>
    private static readonly SKPaint Tacking = new()
    {
        Color = Palette.Twine.Shade(0.2f),
        IsAntialias = true,
        StrokeWidth = TackWidth,
        StrokeCap = SKStrokeCap.Round,
        PathEffect = SKPathEffect.CreateDash([TackLength, TackLength], 0),
    };

    // The dashes cost a path for each frame they were stroked in: they are laid down once for the picture's width.
    private PictureSprite? _tacking;
    private Node _container = null!;
    private DrawingRenderer _renderer = null!;
    private ClipPlayer _animation = null!;

    public SpriteRenderer Frame { get; private set; } = null!;

    /// <summary>Sizes the picture so that it fills as much of the room as it can, frame included.</summary>
    public void Fit(Vector2 room)
    {
        var pixels = new Vector2(Width, Height);
        // The margins come off before dividing, as they don't grow with the picture. A room of
        // 1066 by 1088 art units leaves 1000 by 1000; for 20 by 25 pixels that allows 50 and 40,
        // and the smaller, 40, keeps stitches square and the whole picture inside.
        var fit = (room * LevelArt.Unit - PictureFrame.Margins) / pixels;
        var stitch = MathF.Min(fit.X, fit.Y);
        UnitsPerPixel = stitch / LevelArt.Unit;
        _renderer.Size = pixels * stitch;
        Frame.Size = pixels * stitch + PictureFrame.Margins;
        // The line is drawn for one exact width, so a new fit needs a new one.
        _tacking?.Dispose();
        _tacking = TackingLine(_renderer.Size.X);
    }

    /// <summary>Pins a felt label across the top left corner of the frame.</summary>
    public void PinTag(string text, Color color)
    {
        // Half the framed size in world units, as the tag is placed from the container's centre.
        var corner = (_renderer.Size + PictureFrame.Margins) / LevelArt.Unit / 2;
        var tag = _container.Add(new Node("Tag")
        {
            LocalPosition = new Vector3(0.1f - corner.X, corner.Y - 0.55f, 0),
            LocalEuler = new Vector3(0, 0, 12),
        });
        tag.Attach(new SpriteRenderer
        {
            Sprite = LevelArt.Tag.Recolored(color),
            Layer = DrawLayer.Pictures,
            Order = 1,
        });
        var label = new TextRenderer
        {
            Text = text,
            Look = TextStyle.Tag,
            Layer = DrawLayer.Pictures,
            Order = 2,
        };
        tag.AddChild("Text", label, new Vector3(0, 0.06f, 0));
    }

    protected override Node Build()
    {
        var root = new Node { LocalEuler = new Vector3(TableView.Tilt, 0, 0) };
        _container = root.Add(new Node("Container"));
        var frame = new SpriteRenderer
        {
            Sprite = LevelArt.Frame,
            Sliced = true,
            Facing = Facing.Plane,
            Layer = DrawLayer.Pictures,
            Order = -2,
        };
        // The frame is 88 taller than the cloth. Lowering it by half the lip, 11, leaves 33 above
        // the cloth and 55 below, which is the border plus the lip.
        Frame = _container.AddChild("Frame", frame, new Vector3(0, -PictureFrame.Lip / 2 / LevelArt.Unit, 0));
        _renderer = _container.AddChild("Cloth", new DrawingRenderer(Draw)
        {
            Facing = Facing.Plane,
            Layer = DrawLayer.Pictures,
            Order = -1,
        });
        _animation = root.Attach(new ClipPlayer(
            new Clip(PixelClip).Scale(_container, (0, 1), (0.07f, 1.008f), (0.16f, 1)),
            new Clip(VictoryClip)
                .Scale(_container, (0, 1), (0.2f, 1.12f), (0.45f, 1.04f), (0.7f, 1.06f))
                .Roll(_container, (0, 0), (0.15f, -3), (0.35f, 2), (0.7f, 0))));
        return root;
    }

    private void Draw(SKCanvas canvas, DrawingRenderer renderer)
    {
        if (_cloth is null)
            return;

        var half = renderer.Size / 2;
        var bounds = new SKRect(-half.X, -half.Y, half.X, half.Y);
        _cloth.Draw(canvas, bounds);

        // The edge row itself is covered too: an offset of 4 hides rows 0 to 4, five in all, and
        // the initial -1 hides none.
        var coveredRows = _currentOffset + 1;
        // The offset eases toward its target, so a last sliver of paper is dropped rather than
        // drawn.
        if (coveredRows < 0.2f)
            return;

        // Canvas y grows downward, so the paper is measured up from the bottom, where row 0 lies.
        // Five rows of 40 put its top 200 above that edge.
        bounds.Top = bounds.Bottom - coveredRows * UnitsPerPixel * LevelArt.Unit;
        canvas.DrawRect(bounds, Paper);
        _tacking?.Draw(canvas, SKRect.Create(bounds.Left, bounds.Top, bounds.Width + TackWidth, 2 * TackWidth), Color.White);
    }

    /// <summary>The dashed line along the top of the paper, its dashes' round ends included, a tack's width below its top.</summary>
    private static PictureSprite TackingLine(float width) =>
        new(nameof(Tacking), SKRect.Create(width + TackWidth, 2 * TackWidth), canvas =>
            canvas.DrawLine(TackWidth, TackWidth, width, TackWidth, Tacking));
}
