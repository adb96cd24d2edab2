/*
 * Paints a sprite stretched, sliced or tiled. Each way works out how many surface pixels one unit
 * of the picture covers, asks ImageFor or PartFor for an image of that density, and draws it with
 * a brush set up by the tint. The brush and the slice arrays are static and unlocked, so two
 * threads must not draw at once. Stretched and sliced draws pass a tint that only greys on to the
 * Greyed sprite.
 */
namespace Loomzy.Engine;

partial class Sprite
{
    private static readonly SKPaint Brush = new();

    // Filled again for each sliced draw, so that slicing makes no garbage.
    private static readonly int[] SliceColumns = new int[2];
    private static readonly int[] SliceRows = new int[2];

    private (SKImage Image, SKShader Shader)? _tile;

    /// <summary>Stretches the picture over the rectangle, multiplied by the tint.</summary>
    public void Draw(SKCanvas canvas, SKRect rect, Color tint, bool grey = false) => Draw(canvas, rect, new Tint(tint, grey));

    /// <summary>Stretches only the middle. Corners too big for the rectangle shrink, keeping their shape.</summary>
    public void DrawSliced(SKCanvas canvas, SKRect rect, Color tint, bool grey = false, float borderScale = 1) =>
        DrawSliced(canvas, rect, new Tint(tint, grey), borderScale);

    /// <summary>Repeats the picture at its own size, starting <paramref name="offset"/> from the rectangle's top left.</summary>
    public void DrawTiled(SKCanvas canvas, SKRect rect, Color tint, Vector2 offset, bool grey = false)
    {
        var image = ImageFor(canvas, PixelsPerUnit(canvas, Vector2.One));
        if (_tile?.Image != image)
        {
            // The shader is bound to one image, so another step of size or a changed texture needs
            // a new one.
            _tile?.Shader.Dispose();
            // Turns image pixels into units: a picture 32 units wide in an image of 64 pixels is
            // scaled by 0.5.
            var toUnits = SKMatrix.CreateScale(Size.X / image.Width, Size.Y / image.Height);
            _tile = (image, image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Sampling, toUnits));
        }
        new Tint(tint, grey).ApplyTo(Brush);
        Brush.Shader = _tile.Value.Shader;
        canvas.Save();
        canvas.Translate(rect.Left + offset.X, rect.Top + offset.Y);
        // The canvas has moved by the offset to shift the pattern; starting at its negative puts
        // the filled area back on the rectangle.
        canvas.DrawRect(-offset.X, -offset.Y, rect.Width, rect.Height, Brush);
        canvas.Restore();
        // The brush is shared and the other draws do not set its shader, so it must not stay
        // behind.
        Brush.Shader = null;
    }

    internal void Draw(SKCanvas canvas, SKRect rect, Tint tint)
    {
        // The second test keeps a sprite that is its own Greyed from calling itself for ever.
        if (tint.IsOnlyGrey && Greyed != this)
        {
            Greyed.Draw(canvas, rect, tint with { Grey = false });
            return;
        }
        if (tint.IsInvisible || canvas.QuickReject(rect))
            return;
        tint.ApplyTo(Brush);
        var (image, source) = PartFor(canvas, PixelsPerUnit(canvas, Vector2.Abs(new Vector2(rect.Width, rect.Height)) / Size));
        canvas.DrawImage(image, source, rect, Sampling, Brush);
    }

    internal void DrawSliced(SKCanvas canvas, SKRect rect, Tint tint, float borderScale)
    {
        if (tint.IsOnlyGrey && Greyed != this)
        {
            Greyed.DrawSliced(canvas, rect, tint with { Grey = false }, borderScale);
            return;
        }
        var border = Border;
        var edges = new Vector2(border.Left + border.Right, border.Top + border.Bottom);
        if (edges == Vector2.Zero)
        {
            Draw(canvas, rect, tint);
            return;
        }
        if (tint.IsInvisible || rect.Width <= 0 || rect.Height <= 0 || canvas.QuickReject(rect))
            return;
        // An axis without borders divides by zero to infinity and sets no limit. Borders of 10 and
        // 10 in a width of 12 give 0.6, so each corner takes 6 units.
        var scale = MathF.Min(borderScale, MathF.Min(rect.Width / edges.X, rect.Height / edges.Y));
        var (image, source) = PartFor(canvas, PixelsPerUnit(canvas, new Vector2(scale)));
        var density = new Vector2(source.Width, source.Height) / Size;
        var (left, right) = Middle(border.Left * density.X, border.Right * density.X, (int)source.Width);
        var (top, bottom) = Middle(border.Top * density.Y, border.Bottom * density.Y, (int)source.Height);
        (SliceColumns[0], SliceColumns[1]) = ((int)source.Left + left, (int)source.Left + right);
        (SliceRows[0], SliceRows[1]) = ((int)source.Top + top, (int)source.Top + bottom);
        var slices = new SKLattice { XDivs = SliceColumns, YDivs = SliceRows, Bounds = SKRectI.Round(source) };

        // Corners are drawn one image pixel to one canvas unit, so the canvas is put into image pixels.
        var toImage = density / scale;
        // With 2 pixels to a unit and a scale of 0.5, toImage is 4: a width of 100 becomes 400,
        // and a border of 10 units, 20 pixels, covers 5 units.
        var target = SKRect.Create(rect.Width * toImage.X, rect.Height * toImage.Y);
        tint.ApplyTo(Brush);
        canvas.Save();
        canvas.Translate(rect.Left, rect.Top);
        canvas.Scale(1 / toImage.X, 1 / toImage.Y);
        canvas.DrawImageLattice(image, slices, target, SKFilterMode.Linear, Brush);
        canvas.Restore();
    }

    internal SKImage ImageFor(SKCanvas canvas, SKRect rect) =>
        ImageFor(canvas, PixelsPerUnit(canvas, Vector2.Abs(new Vector2(rect.Width, rect.Height)) / Size));

    private static float PixelsPerUnit(SKCanvas canvas, Vector2 stretch)
    {
        // Lengths of the matrix columns count rotation too: at a quarter turn ScaleX is 0 but
        // SkewY is 1. The larger axis decides, so neither lacks pixels.
        var matrix = canvas.TotalMatrix;
        var across = new Vector2(matrix.ScaleX, matrix.SkewY).Length() * stretch.X;
        var down = new Vector2(matrix.SkewX, matrix.ScaleY).Length() * stretch.Y;
        return MathF.Max(across, down);
    }

    // At least one pixel is left to stretch, even where the two borders meet.
    private static (int Start, int End) Middle(float startBorder, float endBorder, int length)
    {
        // Borders of 5 and 5 in a length of 8 give 5 and 6. Start stops at length - 1, so the
        // lower bound of the second clamp cannot pass its upper one.
        var start = Math.Clamp(Maths.RoundToInt(startBorder), 0, length - 1);
        return (start, Math.Clamp(length - Maths.RoundToInt(endBorder), start + 1, length));
    }
}
