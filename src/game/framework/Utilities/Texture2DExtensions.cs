namespace Loomzy.Framework;

public static class Texture2DExtensions
{
    /// <summary>Sets every pixel. Applying the texture is left to the caller.</summary>
    public static void Paint(this Texture texture, Color color) => texture.Fill(color);
}
