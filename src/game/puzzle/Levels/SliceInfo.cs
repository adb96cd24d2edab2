using System.Diagnostics.CodeAnalysis;

namespace Loomzy.Puzzle;

/// <summary>A picture cut into horizontal slices from the top down, one for each stage.</summary>
public sealed class SliceInfo
{
    private readonly List<Slice> _slices = [];

    public SliceInfo(PictureAsset picture, IEnumerable<int> sizes)
    {
        var top = picture.Height - 1;
        foreach (var size in sizes)
        {
            _slices.Add(new Slice(picture, top, size));
            top -= size;
        }
    }

    public int Count => _slices.Count;

    public Slice Get(int index) => _slices[index];

    public sealed class Slice(PictureAsset picture, int start, int size)
    {
        /// <summary>The top row.</summary>
        public int Start => start;

        public int Size => size;

        /// <summary>In the order the colours are first met, reading from the top left.</summary>
        public IReadOnlyList<Stats> Statistics { get; } =
        [
            .. Enumerable.Range(0, size)
                .SelectMany(row => picture.Data.Skip((start - row) * picture.Width).Take(picture.Width))
                .GroupBy(id => id, (id, pixels) => new Stats(id, pixels.Count())),
        ];

        /// <summary>The number of different colours.</summary>
        public int Count => Statistics.Count;

        public int Pixels => Statistics.Sum(stats => stats.Count);

        public bool TryGet(byte id, [NotNullWhen(true)] out Stats? stats)
        {
            stats = Statistics.FirstOrDefault(entry => entry.Id == id);
            return stats is not null;
        }

        public sealed record Stats(byte Id, int Count);
    }
}
