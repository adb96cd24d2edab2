using System.Collections.Concurrent;

namespace Loomzy.Engine;

/// <summary>
/// One texture that many small images share, packed in shelves of like heights, so that draws of neighbouring art merge
/// into one on the graphics card. A part given back is used again by the next image that fits its shelf.
/// </summary>
internal sealed class AtlasPage(CardTexture texture, int side, string family) : IDisposable
{
    /// <summary>
    /// Pixels round each image copied from its edge, so that smoothing at the edge of a part never reaches its neighbour.
    /// </summary>
    public const int Gutter = 2;

    private static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

    private readonly List<Shelf> _shelves = [];
    private readonly ConcurrentQueue<SKRectI> _dropped = [];
    private int _shelvesHeight;

    /// <summary>The art that the page holds, and no other.</summary>
    public string Family => family;

    /// <summary>The texture the images are drawn from.</summary>
    public SKImage Image => texture.Image;

    /// <summary>Copies the image, one in memory, into a free part of the page.</summary>
    /// <returns>Where the image is on the page, its gutter excluded; none when it does not fit.</returns>
    public SKRectI? Place(SKImage image)
    {
        FreeDropped();
        var (width, height) = (image.Width + 2 * Gutter, image.Height + 2 * Gutter);
        if (Reserve(width, HeightClass(height)) is not { } slot)
            return null;

        // The image's own edge pixels are stretched over the gutter by a clamped shader.
        using var pixels = new SKBitmap(width, height);
        using (var canvas = new SKCanvas(pixels))
        {
            using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp,
                new SKSamplingOptions(SKFilterMode.Nearest), SKMatrix.CreateTranslation(Gutter, Gutter));
            Copy.Shader = shader;
            canvas.DrawRect(SKRect.Create(width, height), Copy);
            Copy.Shader = null;
        }
        using var sent = pixels.PeekPixels();
        texture.Send(sent, slot);
        return SKRectI.Create(slot.X + Gutter, slot.Y + Gutter, image.Width, image.Height);
    }

    /// <summary>Gives back the part an image took; any thread may, and the page takes it at its next change.</summary>
    public void Free(SKRectI inner) => _dropped.Enqueue(inner);

    public void Dispose() => texture.Dispose();

    // Shelves are as tall as the images they hold, rounded up by an eighth at most.
    private static int HeightClass(int height)
    {
        var step = Math.Max(8, (int)BitOperations.RoundUpToPowerOf2((uint)height) / 8);
        return (height + step - 1) / step * step;
    }

    private SKPointI? Reserve(int width, int height)
    {
        if (width > side || height > side)
            return null;
        foreach (var shelf in _shelves)
        {
            if (shelf.Height == height && shelf.Take(width) is { } x)
                return new SKPointI(x, shelf.Top);
        }
        if (_shelvesHeight + height > side)
            return null;
        var added = new Shelf(_shelvesHeight, height, side);
        _shelves.Add(added);
        _shelvesHeight += height;
        return new SKPointI(added.Take(width)!.Value, added.Top);
    }

    private void FreeDropped()
    {
        while (_dropped.TryDequeue(out var inner))
        {
            var shelf = _shelves.Single(shelf => shelf.Top == inner.Top - Gutter);
            shelf.Give(inner.Left - Gutter, inner.Width + 2 * Gutter);
        }

        // Empty shelves at the bottom are taken down, so the room can go to images of another height.
        while (_shelves.Count > 0 && _shelves[^1].IsEmpty)
        {
            _shelvesHeight -= _shelves[^1].Height;
            _shelves.RemoveAt(_shelves.Count - 1);
        }
    }

    /// <summary>A row of the page, with the runs of it still free kept in order.</summary>
    private sealed class Shelf(int top, int height, int width)
    {
        private readonly List<(int Start, int Length)> _free = [(0, width)];

        public int Top => top;

        public int Height => height;

        public bool IsEmpty => _free is [(0, var length)] && length == width;

        public int? Take(int length)
        {
            var index = _free.FindIndex(run => run.Length >= length);
            if (index < 0)
                return null;
            var run = _free[index];
            if (run.Length == length)
                _free.RemoveAt(index);
            else
                _free[index] = (run.Start + length, run.Length - length);
            return run.Start;
        }

        public void Give(int start, int length)
        {
            var index = _free.FindIndex(run => run.Start > start);
            if (index < 0)
                index = _free.Count;
            _free.Insert(index, (start, length));
            if (index + 1 < _free.Count && start + length == _free[index + 1].Start)
            {
                _free[index] = (start, length + _free[index + 1].Length);
                _free.RemoveAt(index + 1);
            }
            if (index > 0 && _free[index - 1].Start + _free[index - 1].Length == start)
            {
                _free[index - 1] = (_free[index - 1].Start, _free[index - 1].Length + _free[index].Length);
                _free.RemoveAt(index);
            }
        }
    }
}
