namespace Loomzy.Engine;

/// <summary>Makes the textures of one graphics card.</summary>
public interface ICardTextures
{
    /// <returns>A texture of that size, clear; none when the card has no room for it.</returns>
    CardTexture? Create(int width, int height);
}
