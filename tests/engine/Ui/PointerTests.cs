/*
 * Sends pointer, wheel, touch and key input to interface trees and checks how buttons, lists,
 * pages and text fields respond. Tests show a tree and then use the engine's gestures, or feed
 * `Input` event by event where the exact order matters. After a drag they often let the engine run
 * on, since a list may still coast or spring back before its distance is final.
 */
using static Loomzy.Engine.Tests.Stage;
using static Loomzy.Engine.UiBuilder;

namespace Loomzy.Engine.Tests;

public class PointerTests
{
    [Fact]
    public void Hits_come_front_first_and_skip_what_is_clipped_hidden_or_passed_through() => Device.RunOnce(_ =>
    {
        static UiNode Target(string name, params UiNode[] children) => Overlay(children).CatchHits().Named(name);
        // Each target left out of the result has its own reason: inactive, under a node that lets
        // hits through, clipped away from the centre though 5000 wide, or scaled to nothing. The
        // white fill lies in front but does not catch hits.
        Show(
            Target("parent", Target("child"), Target("later child")),
            Target("inactive").Inactive(),
            Overlay(Target("passed through")).Set(node => node.BlocksHits = false),
            Stack(Target("clipped").Size(5000)).Size(100).At(Anchor.Top).Clipped(),
            Target("collapsed").Scale(0),
            Fill(Color.White));
        Show(Target("later canvas"));
        Assert.Equal(["later canvas", "later child", "child", "parent"], UiCanvas.HitTest(Screen.Center).Select(hit => hit.Name));
    });

    [Fact]
    public void A_button_clicks_only_when_reachable_interactable_and_released_over() => Device.RunOnce(engine =>
    {
        var clicks = 0;
        var group = Stack(Block(200, 100).With(new Button(), out var button));
        var cover = Overlay().CatchHits().Inactive();
        button.OnClick += () => clicks++;
        Show(group, cover);
        engine.Click(button);
        Assert.Equal(1, clicks);

        // From the button's centre, 300 to the side is well past its half width of 100, so the
        // release misses it.
        engine.Drag(button.Rect, new Vector2(300, 0));
        group.Interactable = false;
        engine.Click(button);
        group.Interactable = true;
        cover.SetActive(true);
        engine.TapAt(Screen.Center);
        // With the cover in front, a plain tap at the centre just misses the button, while the
        // driver's `Click` throws because it cannot reach it.
        Assert.Throws<DriverException>(() => engine.Click(button));
        Assert.Equal(1, clicks);

        // Goes to the button directly, so the cover does not stop it.
        Assert.True(UiCanvas.SendClick(button.Rect, Screen.Center));
        Assert.Equal(2, clicks);
    });

    [Fact]
    public void A_list_follows_drags_and_the_wheel_coasts_and_stays_within_its_ends() => Device.RunOnce(engine =>
    {
        var clicks = 0;
        var content = Column(0, Block(400, 3000).With(new Button(), out var button));
        button.OnClick += () => clicks++;
        Show(Scroll(Axis.Vertical, content, out var list).Size(400, 600));

        engine.Drag(list.Rect, new Vector2(0, 200));
        engine.RunFor(1);
        Assert.Equal((200, 0), (list.Distance, clicks));

        engine.Drag(list.Rect, new Vector2(0, 200), fling: true);
        engine.RunFor(3);
        Assert.InRange(list.Distance, 600, 1000);

        engine.Scroll(list.Rect, -50);
        engine.RunFor(2);
        // The content is 3000 high and the window 600, so the end lies at 2400, however far the
        // wheel turns.
        Assert.Equal((2400, 1), (list.Distance, list.Progress));

        engine.Drag(list.Rect, new Vector2(0, 250));
        // Past the end the list gives way by only part of the 250 dragged, and then springs back.
        Assert.InRange(list.Distance, 2410, 2600);
        engine.RunFor(2);
        Assert.Equal(2400, list.Distance);
    });

    [Fact]
    public void Pages_rest_on_a_page_and_leave_vertical_drags_to_the_list_around_them() => Device.RunOnce(engine =>
    {
        var pager = Pages(out var pages, Stack(), Stack(), Stack()).Size(500, 600);
        Show(Scroll(Axis.Vertical, Column(0, pager, Gap(900)), out var list).Size(500, 600));
        // On pages 500 wide, 150 is less than half and falls back unless flung; 300 is more than
        // half and turns the page. The last fling finds no further page and stays on 2.
        foreach (var (by, fling, page) in new[] { (-150, false, 0), (-150, true, 1), (-300, false, 2), (-300, true, 2) })
        {
            engine.Drag(pager, new Vector2(by, 0), fling);
            engine.RunFor(1.5f);
            Assert.Equal((page, page * 500f), (pages.CurrentPage, pages.Distance));
        }

        engine.Drag(pager, new Vector2(0, 100));
        Assert.Equal(100, list.Distance, tolerance: 1);
    });

    [Fact]
    public void A_field_is_edited_only_while_it_has_the_focus() => Device.RunOnce(engine =>
    {
        List<string> ended = [];
        Show(Field(Look, "Name", out var field).Size(500, 100));
        field.MaxLength = 5;
        field.EditEnded += ended.Add;
        engine.Type("lost");

        engine.Click(field);
        // The character between "ab" and "cd" takes two UTF-16 units but counts as one, so five
        // fit and "ef" is dropped. Two steps left and one Backspace remove it whole, and "-" takes
        // its place.
        engine.Type("ab\U0001F9F5cdef");
        engine.Press(Key.Left);
        engine.Press(Key.Left);
        engine.Press(Key.Backspace);
        engine.Type("-");
        // The tap beside the field takes the focus away, so the Backspace after it changes
        // nothing.
        engine.TapAt(new Vector2(10));
        engine.Press(Key.Backspace);

        Assert.Equal(["ab-cd"], ended);
        Assert.Equal("ab-cd", field.Text);
    });

    [Fact]
    public void A_touch_that_lands_as_the_last_one_lifts_ends_the_last_press_and_drag() => Device.RunOnce(engine =>
    {
        var clicks = 0;
        var held = new HeldButton();
        held.OnClick += () => clicks++;
        Show(Scroll(Axis.Vertical, Column(0, Block(400, 3000).With(held)), out var list).Size(400, 600));
        var start = list.Rect.ScreenCenter;

        Input.FeedPointer(start, down: true);
        engine.Step();
        // The new touch lands before the first is reported lifted. The held button must get its
        // release but no click.
        Input.FeedNextTouch(start + new Vector2(0, 400));
        engine.Step();
        Input.FeedPointer(start, down: false);
        engine.Step();
        Assert.Equal((true, 0), (held.WasReleased, clicks));

        for (var frame = 0; frame <= 10; frame++)
        {
            Input.FeedPointer(start + new Vector2(0, 10 * frame), down: true);
            engine.Step();
        }
        // Holding still lets the drag's speed die down, so that no coasting blurs the distance.
        engine.RunFor(0.5f);
        Input.FeedNextTouch(start + new Vector2(0, 400));
        // If this passed for the old finger, the list would jump by about 300 more; it has to stay
        // at the 100 already dragged.
        Input.FeedPointer(start + new Vector2(0, 410), down: true);
        engine.RunFor(1);
        Assert.Equal(100, list.Distance, tolerance: 1);
    });

    private sealed class HeldButton : Button
    {
        /// <summary>
        /// Stays true once set, so it tells of any release since the start.
        /// </summary>
        public bool WasReleased { get; private set; }

        protected override void OnPointerUp() => WasReleased = true;
    }
}
