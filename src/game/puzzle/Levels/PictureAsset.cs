namespace Loomzy.Puzzle;

/// <summary>A level's picture as colour ids. Row <see cref="Height"/> - 1 is the top row.</summary>
public sealed class PictureAsset
{
    public int Width { get; init; }

    public int Height { get; init; }

    public Color[] Colors { get; init; } = [];

    public byte[] Data { get; init; } = [];

    public byte GetId(int x, int y) => Data[x + y * Width];

    public Color GetColor(int x, int y) => Colors[GetId(x, y)];

    public bool HasColor(Color color) => Colors.Contains(color);

    /// <summary>A new texture, which the caller owns.</summary>
    public Texture ToTexture2D()
    {
        var texture = new Texture(Width, Height) { Smooth = false };
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
                texture.SetPixel(x, y, GetColor(x, y));
        }

        texture.Apply();
        return texture;
    }
}
