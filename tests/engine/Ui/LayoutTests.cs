/*
 * Lays out interface trees and checks the boxes, text sizes and pixels that come of them. Trees
 * are built with the `UiBuilder` helpers, and `Show` puts them on a canvas where a test needs one.
 * Several tests read a node, change something and read again, because a node remembers its place
 * until a change makes it unknown. Boxes give left, bottom, right and top, with y growing upward.
 */
using SkiaSharp;
using static Loomzy.Engine.Tests.Stage;
using static Loomzy.Engine.UiBuilder;

namespace Loomzy.Engine.Tests;

public class LayoutTests
{
    [Fact]
    public void Nodes_hang_on_their_anchors_and_follow_the_parent() => Device.RunOnce(_ =>
    {
        var corner = Block(100, 50).At(Anchor.TopRight, -10, -20);
        var bar = new UiNode().StretchX(30).Height(40).At(Anchor.Bottom);
        var parent = Stack(corner, bar).Size(400, 200).At(Anchor.BottomLeft);
        Show(parent);
        // The corner's right edge is 400 - 10 and its top 200 - 20. The bar keeps 30 free on both
        // sides, from 30 to 370.
        Assert.Equal([Box(290, 130, 390, 180), Box(30, 0, 370, 40)], [corner.ScreenBounds, bar.ScreenBounds]);

        parent.Width = 600;
        Assert.Equal([Box(490, 130, 590, 180), Box(30, 0, 570, 40)], [corner.ScreenBounds, bar.ScreenBounds]);

        parent.Scale(2);
        // The position is that of the node's anchored corner, here the top right. The parent's
        // scale doubles the block to 200 by 100, so it spans 500 to 700 and 800 to 900.
        corner.Position = new Vector3(700, 900, 0);
        Assert.Equal(Box(500, 800, 700, 900), corner.ScreenBounds);
    });

    [Fact]
    public void A_node_read_once_is_placed_again_when_it_moves_to_another_parent() => Device.RunOnce(_ =>
    {
        var block = Block(100, 50).At(Anchor.TopLeft);
        var (left, right) = (Stack(block).Size(200, 200).At(Anchor.BottomLeft), Stack().Size(300, 100).At(Anchor.BottomLeft, 500, 0));
        Show(left, right);
        // This read makes the block remember its place, which the move below must undo.
        Assert.Equal(Box(0, 150, 100, 200), block.ScreenBounds);

        block.SetParent(right);
        Assert.Equal(Box(500, 50, 600, 100), block.ScreenBounds);
    });

    [Fact]
    public void A_change_in_one_tree_leaves_the_others_placed_and_a_node_follows_the_tree_it_moves_to() => Device.RunOnce(_ =>
    {
        var (here, there) = (Block(100, 50).At(Anchor.TopLeft), Block(100, 50).At(Anchor.TopRight));
        var (near, far) = (Stack(here).Size(200, 200).At(Anchor.BottomLeft), Stack(there).Size(300, 100).At(Anchor.BottomLeft, 500, 0));
        // Shown by separate calls, the two get a canvas each and so are separate trees.
        Show(near);
        Show(far);
        Assert.Equal([Box(0, 150, 100, 200), Box(700, 50, 800, 100)], [here.ScreenBounds, there.ScreenBounds]);

        near.Height = 400;
        // Asked before the bounds are read again, since reading places the node anew. Only the
        // tree that changed has lost its places.
        Assert.Equal([false, true], [here.KnowsItsPlace, there.KnowsItsPlace]);
        Assert.Equal(Box(0, 350, 100, 400), here.ScreenBounds);

        here.SetParent(far);
        far.Height = 300;
        Assert.Equal([Box(500, 250, 600, 300), Box(700, 250, 800, 300)], [here.ScreenBounds, there.ScreenBounds]);
        // The old parent no longer matters to `here`, so changing it must leave the place known.
        near.Width = 150;
        Assert.True(here.KnowsItsPlace);

        var canvas = (UiNode)far.Parent!;
        // Without its canvas `far` is a tree of its own: it stays at x = 500, and its new width
        // moves `there` to 500 + 400 - 100 = 800 without touching the canvas.
        far.SetParent(null);
        Assert.Equal(Box(0, 0, canvas.Width, canvas.Height), canvas.ScreenBounds);
        far.Width = 400;
        Assert.True(canvas.KnowsItsPlace);
        Assert.Equal([Box(500, 250, 600, 300), Box(800, 250, 900, 300)], [here.ScreenBounds, there.ScreenBounds]);
    });

    [Fact]
    public void A_column_fits_its_content_and_skips_inactive_and_floating_children() => Device.RunOnce(_ =>
    {
        var (first, middle, last) = (Block(100, 50), Block(300, 70), Block(200, 30));
        var column = Column(10, first, middle, Block(900, 900).Floating(), last).Padding(20);
        var frame = Stack(column).At(Anchor.BottomLeft);
        Show(frame);
        // Width: the widest child, 300, and twice the padding of 20. Height: 50 + 70 + 30, two
        // gaps of 10 and the padding, 210. The floating block counts for neither.
        Assert.Equal([Box(0, 0, 340, 210), Box(120, 140, 220, 190)], [frame.ScreenBounds, first.ScreenBounds]);

        middle.SetActive(false);
        last.MoveToFirst();
        // Without the middle block, one gap is left: 50 + 30 + 10 + 40 = 130. `last` now comes on
        // top, so `first` rests on the lower padding.
        Assert.Equal([Box(0, 0, 240, 130), Box(70, 20, 170, 70)], [frame.ScreenBounds, first.ScreenBounds]);
    });

    [Fact]
    public void Spacers_share_a_row_and_a_grid_centres_its_last_row() => Device.RunOnce(_ =>
    {
        var (middle, odd) = (Block(100, 40), new UiNode());
        Show(
            Row(0, Block(200, 40), Spacer(), middle, Spacer()).Width(700).At(Anchor.BottomLeft),
            Grid(2, cell: new(100, 50), gap: new(20, 10), new UiNode(), new UiNode(), odd).At(Anchor.BottomLeft));
        // The row has 700 - 300 = 400 to spare, 200 for each spacer, so the middle block starts at
        // 200 + 200. The grid is 100 + 20 + 100 wide, and its lone last cell starts at (220 - 100)
        // / 2 = 60.
        Assert.Equal([Box(400, 0, 500, 40), Box(60, 0, 160, 50)], [middle.ScreenBounds, odd.ScreenBounds]);
    });

    [Fact]
    public void Text_wraps_to_its_width_and_shrinks_to_a_set_size() => Device.RunOnce(_ =>
    {
        const string words = "a stitch in time saves nine";
        var (line, wrapped) = (Label(words, Look), Label(words, Look).Width(320).Wrap());
        UiText[] squeezed = [Label(words, Look).Size(200, 60), Label(words, Look).Size(200, 60).Wrap()];
        Assert.Equal(2 * line.Height, wrapped.Height);
        Assert.All(squeezed, text => Assert.True(text.TextBounds.Size is { X: > 150 and < 200.1f, Y: < 60.1f }));
        // On two lines the same words fit the width in larger letters, so the text grows more than
        // twice as high.
        Assert.True(squeezed[1].TextBounds.Size.Y > 2 * squeezed[0].TextBounds.Size.Y);

        var (row, before) = (Row(0, line), line.Width);
        // Tags take no room while they are read as markup; with `RichText` off they are letters
        // too, and the row around the label must widen.
        line.Text = $"<color=#FF0000>{words}</color>";
        Assert.Equal(before, row.Width);
        line.RichText = false;
        Assert.True(row.Width > before);
    });

    /// <summary>
    /// With room to spare the letters keep their size of 40, and at 0.9 of the room they shrink to
    /// 36. At 0.5 they would need 20, so `cut` stops at 32 and is cut short, while `shrunk` goes
    /// all the way down.
    /// </summary>
    [Theory]
    [InlineData(1.2f, 40)]
    [InlineData(0.9f, 36)]
    [InlineData(0.5f, 32)]
    public void A_line_too_long_shrinks_to_the_smallest_size_and_is_then_cut_short(float roomShare, float letters) =>
        Device.RunOnce(_ =>
        {
            const string name = "Bartholomew Featherstone";
            var room = Label(name, Look).Width * roomShare;
            var (cut, shrunk) = (Label(name, Look).CutShortBelow(32).Size(room, 60), Label(name, Look).Size(room, 60));
            Show(cut, shrunk);
            Assert.Equal(letters, cut.LetterSize, 0.5f);
            Assert.InRange(cut.TextBounds.Size.X, 0, room + 0.1f);
            Assert.Equal(name, cut.Text);
            Assert.Equal(MathF.Min(40, 40 * roomShare), shrunk.LetterSize, 1f);
        });

    [Fact]
    public void Painting_honours_order_alpha_and_clipping_and_then_allocates_nothing() => Device.RunOnce(engine =>
    {
        Show(
            Fill(Color.Black),
            Stack(Fill(Color.White).Size(2000)).Size(200).Clipped().Alpha(0.5f).At(Anchor.TopLeft),
            Column(0, Label("<color=#FF0000>I</color>", Look with { Size = 400 })));
        using var picture = engine.Capture();
        // The window of 200 units covers 100 pixels. Inside, white at half alpha over black gives
        // about 128; pixel 150 lies outside the clip and stays black.
        Assert.InRange(picture.GetPixel(50, 50).Red, 126, 129);
        Assert.Equal([SKColors.Black, SKColors.Red], [picture.GetPixel(150, 50), picture.GetPixel(270, 480)]);

        using var canvas = new SKCanvas(picture);
        // The capture above has already painted this tree once, so what a first painting sets up
        // is not counted, nor is the canvas.
        var before = GC.GetAllocatedBytesForCurrentThread();
        App.Paint(canvas);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    });

    // A list's window fades what it holds toward the edges it names, eased so that the outer half shows little, and leaves the
    // middle and the other edges as they are.
    [Fact]
    public void A_clipping_node_fades_its_children_out_toward_its_faded_edges() => Device.RunOnce(engine =>
    {
        Show(
            Fill(Color.Black),
            Stack(Fill(Color.White).Size(2000)).Size(400).Clipped().FadeEdges(top: 100, bottom: 0).At(Anchor.TopLeft));
        using var picture = engine.Capture();
        // The picture is drawn at half the size of the screen's units.
        Assert.InRange(picture.GetPixel(100, 1).Red, 0, 15);
        // Pixel 25 is 50 units down, halfway through the fade: an even fade would give about 128,
        // the eased one much less.
        Assert.InRange(picture.GetPixel(100, 25).Red, 45, 85);
        Assert.Equal([SKColors.White, SKColors.White], [picture.GetPixel(100, 100), picture.GetPixel(100, 198)]);
    });

    [Fact]
    public void What_an_opaque_node_over_the_whole_screen_hides_is_not_painted() => Device.RunOnce(engine =>
    {
        var behind = new PaintCounter();
        var cover = Fill(Color.Hex(0x0000FF)).Set(fill => fill.Opaque = true);
        Show(Stack(behind).Size(300), Stack(cover, Fill(Color.Hex(0xFF0000)).Size(100).At(Anchor.TopLeft)).Stretch());
        using var picture = engine.Capture();
        Assert.Equal((0, SKColors.Red, SKColors.Blue), (behind.Paints, picture.GetPixel(20, 20), picture.GetPixel(500, 500)));

        foreach (var uncover in (Action[])[() => cover.Alpha = 0.99f, () => cover.Stretch(10), () => cover.Rotate(1)])
        {
            // Undoes the last change, so that each way of uncovering is tried alone: slightly
            // transparent, short of the edges, or turned.
            cover.Alpha(1).Stretch().Rotate(0);
            uncover();
            using var shown = engine.Capture();
            Assert.Equal(1, behind.Paints);
            behind.Paints = 0;
        }
    });

    /// <summary>
    /// Draws nothing and only counts, so a test can tell a skipped painting from one that is
    /// covered.
    /// </summary>
    private sealed class PaintCounter : UiNode
    {
        public int Paints { get; set; }

        protected override void Paint(SKCanvas canvas, SKRect bounds, float alpha) => Paints++;
    }
}
