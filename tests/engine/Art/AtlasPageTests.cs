/*
 * Packs small one-coloured images into a 64-pixel atlas page and reads the pixels back, to check
 * placing, gutters and the reuse of freed room. MemoryTexture stands behind the page: what the
 * page sends is written into a bitmap, and the page's image shows that same memory.
 */
using SkiaSharp;
using static Loomzy.Engine.Tests.Studio;

namespace Loomzy.Engine.Tests;

public class AtlasPageTests
{
    private const int Side = 64;

    [Fact]
    public void Images_keep_their_own_pixels_and_edges_beside_their_neighbours()
    {
        using var page = NewPage();
        using var red = Filled(10, 6, Red);
        using var blue = Filled(7, 6, Blue);

        var first = page.Place(red)!.Value;
        var second = page.Place(blue)!.Value;

        Assert.Equal((10, 6, 7, 6), (first.Width, first.Height, second.Width, second.Height));
        // Growing one part by the gutter must not touch the other, so at least a full gutter lies
        // between them.
        Assert.False(SKRectI.Inflate(first, AtlasPage.Gutter, AtlasPage.Gutter).IntersectsWith(second));
        using var pixels = SKBitmap.FromImage(page.Image);
        Assert.All(Inside(first), point => Assert.Equal(Red, pixels.ColorAt(point.X, point.Y)));
        Assert.All(Inside(second), point => Assert.Equal(Blue, pixels.ColorAt(point.X, point.Y)));

        // The gutter repeats the edge, so smoothing at the border of a part blends with the part alone.
        Assert.Equal(Red, pixels.ColorAt(first.Left - AtlasPage.Gutter, first.Top - AtlasPage.Gutter));
        // Right and Bottom lie just outside the part, so this is the last gutter column in the
        // first row below it.
        Assert.Equal(Blue, pixels.ColorAt(second.Right + AtlasPage.Gutter - 1, second.Bottom));
    }

    [Fact]
    public void Room_given_back_is_used_again_and_a_full_page_takes_no_more()
    {
        using var page = NewPage();
        // With a gutter on both sides this fills the whole width, so each copy needs a shelf of
        // its own.
        using var wide = Filled(Side - 2 * AtlasPage.Gutter, 12, Green);
        using var tall = Filled(8, Side - 2 * AtlasPage.Gutter, Red);

        var placed = Enumerable.Range(0, 4).Select(_ => page.Place(wide)!.Value).ToList();
        Assert.Null(page.Place(wide));
        // The tall image needs the full height of the page, so it fits only when no shelf is in
        // use.
        Assert.Null(page.Place(tall));

        page.Free(placed[1]);
        Assert.Equal(placed[1], page.Place(wide));

        // Once the bottom shelves are empty, their room goes to images of another height.
        placed.ForEach(page.Free);
        Assert.NotNull(page.Place(tall));
        // The bitmap is a copy of the moment, so it is taken after the last placing. Row 32 lies
        // well inside the tall image, which must have overwritten the green.
        using var pixels = SKBitmap.FromImage(page.Image);
        Assert.Equal(Red, pixels.ColorAt(AtlasPage.Gutter, Side / 2));
    }

    private static AtlasPage NewPage() => new(new MemoryTexture(new SKBitmap(Side, Side)), Side, family: "");

    private static SKImage Filled(int width, int height, Color color)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(color);
        // FromBitmap copies a mutable bitmap, so the image outlives the one disposed of here.
        return SKImage.FromBitmap(bitmap);
    }

    private static IEnumerable<SKPointI> Inside(SKRectI area) =>
        from y in Enumerable.Range(area.Top, area.Height)
        from x in Enumerable.Range(area.Left, area.Width)
        select new SKPointI(x, y);

    /// <summary>A texture kept in memory, whose image shows the pixels sent to it.</summary>
    private sealed class MemoryTexture(SKBitmap pixels) : CardTexture(SKImage.FromPixels(pixels.PeekPixels()))
    {
        public override void Send(SKPixmap sent, SKPointI at)
        {
            using var all = pixels.PeekPixels();
            // The subset points into the bitmap's own memory, so reading into it changes the image
            // without a new one being made.
            using var area = all.ExtractSubset(SKRectI.Create(at.X, at.Y, sent.Width, sent.Height))!;
            sent.ReadPixels(area);
        }
    }
}
