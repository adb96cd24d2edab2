/*
 * Draws sprites, textures and gradients and compares single pixels with the colours expected.
 * Picture supplies the canvas, and Studio.Run the small SVG files that Sprite.Load finds by name.
 */
using SkiaSharp;
using static Loomzy.Engine.Tests.Studio;

namespace Loomzy.Engine.Tests;

public class SpriteTests
{
    [Fact]
    public void Named_colours_take_their_default_or_the_given_value() => Run(_ =>
    {
        var block = Sprite.Load("block");
        // The 100-unit art is drawn at 200 pixels, so row 50 lies in the upper, named colour and
        // row 150 in the lower, lightened one. That one comes out white, which is why a blue tint
        // turns it fully blue.
        using var plain = Picture(canvas => block.Draw(canvas, SKRect.Create(200, 200), Color.White));
        using var red = Picture(canvas => block.Recolored(Red).Draw(canvas, SKRect.Create(200, 200), Color.White));
        using var tinted = Picture(canvas => block.Draw(canvas, SKRect.Create(200, 200), Blue));

        Assert.Equal([Green, Red, Color.White], [plain.ColorAt(100, 50), red.ColorAt(100, 50), red.ColorAt(100, 150)]);
        Assert.Equal(Blue, tinted.ColorAt(100, 150));
        // Asking twice for the same colour must give the same object, not a second copy.
        Assert.Same(block.Recolored(Red), block.Recolored(Red));
    });

    /// <summary>
    /// The border stays 20 pixels wide whatever the size drawn. At a height of 20 two borders would
    /// need 40, so they shrink to 10 and leave no middle to test.
    /// </summary>
    [Theory]
    [InlineData(200, 20)]
    [InlineData(20, 10)]
    public void Slicing_keeps_the_border_unless_it_does_not_fit(int height, int border) => Run(_ =>
    {
        using var picture = Picture(canvas => Sprite.Load("frame").DrawSliced(canvas, SKRect.Create(200, height), Color.White));

        Assert.Equal(Red, picture.ColorAt(border - 2, height / 2));
        Assert.Equal(Red, picture.ColorAt(201 - border, height / 2));
        if (height > 2 * border)
            Assert.Equal(Blue, picture.ColorAt(border + 2, height / 2));
        Assert.Equal(Color.Clear, picture.ColorAt(100, Math.Min(height + 2, 219)));
    });

    [Theory]
    [InlineData("missing")]
    [InlineData("broken")]
    public void Bad_art_is_reported_by_name_when_first_needed(string name) => Run(_ =>
    {
        // Load itself does not throw, for a missing file or a cut-off one; reading the size is
        // what brings the error.
        var sprite = Sprite.Load(name);

        Assert.Contains($"art/{name}.svg", Assert.Throws<AssetException>(() => sprite.Size).Message);
    });

    [Fact]
    public void A_texture_shows_its_applied_pixels_from_the_bottom_up_and_nothing_once_disposed_of() => Run(_ =>
    {
        var texture = new Texture(1, 2) { Smooth = false };
        // Row 150 of 200 lies in the lower of the two pixels. Smoothing is off, so the upper one
        // does not blend in.
        Color Bottom()
        {
            using var picture = Picture(canvas => texture.Sprite.Draw(canvas, SKRect.Create(200, 200), Color.White));
            return picture.ColorAt(100, 150);
        }

        Assert.Equal(Color.Clear, Bottom());
        // Row 0 is the bottom one, and with a height of 2 the row 2 below is out of range.
        texture.SetPixel(0, 0, Red);
        texture.Apply();
        Assert.Equal(Red, Bottom());
        Assert.Throws<ArgumentOutOfRangeException>(() => texture.SetPixel(0, 2, Red));
        texture.Dispose();
        Assert.Equal(Color.Clear, Bottom());
    });

    [Fact]
    public void A_stepped_gradient_takes_the_next_stop_and_a_smooth_one_blends()
    {
        var stepped = new Gradient((0, Red), (0.4f, Red), (1, Blue)) { Stepped = true };

        // A time exactly on a stop keeps that stop's colour; just past it the next one applies,
        // and beyond the end the last one holds.
        Assert.Equal([Red, Blue, Blue], [stepped.Evaluate(0.4f), stepped.Evaluate(0.41f), stepped.Evaluate(2)]);
        Assert.Equal(new Color(0.5f, 0, 0.5f), new Gradient((0, Red), (1, Blue)).Evaluate(0.5f));
    }

    private static SKBitmap Picture(Action<SKCanvas> draw)
    {
        // The 20 pixels beyond the 200 drawn let a test see art that spills over. The caller
        // disposes of the bitmap.
        var bitmap = new SKBitmap(220, 220);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        return bitmap;
    }
}
