/*
 * Adds velocity times the frame's duration to the image's tile offset, wraps each axis on its own,
 * and restarts from zero on enable.
 */
namespace Zelvo.UI;

/// <summary>Scrolls the tiled image it is attached to, endlessly.</summary>
/// <param name="velocity">In tiles a second.</param>
public sealed class ScrollInfinityUI(Vector2 velocity) : Component, IFrameListener
{
    private const float CLAMP_VALUE = 1;

    private UiImage Picture => (UiImage)Node;

    /// <summary>
    /// Drops one whole tile past either bound, which leaves the pattern looking unmoved: 1.02
    /// becomes 0.02, -1.02 becomes -0.02.
    /// </summary>
    public static float OvverideInfinity(float value) => value switch
    {
        > CLAMP_VALUE => value - CLAMP_VALUE,
        < -CLAMP_VALUE => value + CLAMP_VALUE,
        _ => value,
    };

    void IFrameListener.OnFrame()
    {
        var moved = Picture.TileOffset + velocity * Time.Delta;
        Picture.TileOffset = new Vector2(OvverideInfinity(moved.X), OvverideInfinity(moved.Y));
    }

    protected override void OnEnable() => Picture.TileOffset = Vector2.Zero;
}
