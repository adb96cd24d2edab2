using SkiaSharp;

namespace Loomzy.Puzzle;

/// <summary>
/// A picture as cross-stitch: pale squares where it is unsewn. The stitches are kept in a texture of about the size they
/// show at, and only those that changed are painted again.
/// </summary>
internal sealed class StitchedCloth(Texture picture) : IDisposable
{
    private const int StitchPixelsStep = 4;
    private const int MaxStitchPixels = 64;

    private readonly bool[,] _sewn = new bool[picture.Width, picture.Height];
    private readonly List<(int X, int Y)> _changed = [];
    private bool _isApplied;
    private Texture? _texture;
    private int _stitchPixels;

    public int Width => picture.Width;

    public int Height => picture.Height;

    private IEnumerable<(int X, int Y)> AllStitches => Enumerable.Range(0, Width * Height).Select(i => (i % Width, i / Width));

    public bool IsSewn(int x, int y) => _sewn[x, y];

    public void SetSewn(int x, int y, bool sewn)
    {
        _sewn[x, y] = sewn;
        _changed.Add((x, y));
    }

    public void SewAll()
    {
        foreach (var (x, y) in AllStitches)
            SetSewn(x, y, true);
        Apply();
    }

    public void Apply() => _isApplied = true;

    public void Draw(SKCanvas canvas, SKRect bounds, float alpha = 1)
    {
        var matrix = canvas.TotalMatrix;
        var texture = TextureFor(new Vector2(matrix.ScaleX, matrix.SkewY).Length() * bounds.Width / Width);
        if (_isApplied && _changed.Count > 0)
            texture.Paint(ChangedArea(), PaintChanged);
        _isApplied = false;
        texture.Sprite.Draw(canvas, bounds, Color.White.WithAlpha(alpha));
    }

    public void Dispose()
    {
        _texture?.Dispose();
        picture.Dispose();
    }

    // The size moves in steps, and down only by much, so that a bouncing picture is not painted anew each frame.
    private Texture TextureFor(float shownPixels)
    {
        var wanted = Math.Min(((int)(shownPixels / StitchPixelsStep) + 1) * StitchPixelsStep, MaxStitchPixels);
        if (_texture is not null && wanted <= _stitchPixels && wanted * 3 > _stitchPixels)
            return _texture;

        _stitchPixels = wanted;
        _texture?.Dispose();
        _changed.Clear();
        _changed.AddRange(AllStitches);
        Apply();
        return _texture = new Texture(Width * wanted, Height * wanted);
    }

    private SKRectI Square(int x, int y) =>
        SKRectI.Create(x * _stitchPixels, (Height - 1 - y) * _stitchPixels, _stitchPixels, _stitchPixels);

    private SKRectI ChangedArea() => _changed.Select(stitch => Square(stitch.X, stitch.Y)).Aggregate(SKRectI.Union);

    private void PaintChanged(SKCanvas canvas)
    {
        foreach (var (x, y) in _changed)
        {
            var square = (SKRect)Square(x, y);
            var art = _sewn[x, y] ? LevelArt.Stitch : LevelArt.Unsewn;
            art.Recolored(picture.GetPixel(x, y)).Draw(canvas, square, Color.White);
        }

        _changed.Clear();
    }
}
