/*
 * Plays the widgets of the game's UI by pointer and clock, one scenario per test. Each test hands
 * Panels.Play a script, which adds a widget to the root, taps it through the driver, lets frames
 * run and checks what the widget reports or how it is laid out. Animations and delays move only as
 * frames are stepped, so the run before an assertion is part of what it checks.
 */
namespace Loomzy.Game.Tests;

public class WidgetTests
{
    [Theory]
    [InlineData(0f, false, 2)]
    [InlineData(0f, true, 2)]
    [InlineData(0.3f, false, 1)]
    public void A_double_tap_clicks_twice_unless_delayed(float delay, bool onPress, int expected) => Panels.Play((game, ui) =>
    {
        var clicks = 0;
        ui.Root.Add(Gap(200).With(new ZButton { ClickDelayInS = delay, OnPointerDownClick = onPress }, out var button));
        button.OnClick += () => clicks++;
        game.Click(button);
        // A click steps two frames, so this tap follows about 0.03 s after the first: inside the
        // 0.3 s delay, which drops it, and outside a delay of 0.
        game.Click(button);
        game.RunFor(1);
        Assert.Equal((expected, Vector3.One), (clicks, button.Node.LocalScale));
    });

    [Fact]
    public void An_ad_button_reports_the_reward_once_the_ad_is_watched() => Panels.Play((game, ui) =>
    {
        // A list rather than a flag, so that a reward reported twice fails as well.
        List<bool> results = [];
        ui.Root.Add(Gap(200).With(new ZAdsButton(), out var button));
        button.OnAdsShowCallback += results.Add;
        game.Click(button);
        game.WatchAd();
        game.Step();
        Assert.Equal([true], results);
    });

    [Fact]
    public void A_toggle_can_be_set_while_hidden_and_slides_when_clicked() => Panels.Play((game, ui) =>
    {
        List<bool> values = [];
        var (knob, on, off) = (Image(), Stack(), Stack());
        var toggle = new ZToggle(knob, on, off, new Vector2(-20, 20), Color.Black, Color.White);
        var node = Stack(on, off, knob).Size(200).With(new ZButton()).With(toggle);
        toggle.OnValueChanged += values.Add;
        // The node is not in the tree yet, but the event is raised all the same: it puts the first
        // true in the values.
        toggle.SetState(true, animated: false);
        Assert.Equal((20, 1, 0), (knob.Offset.X, on.Alpha, off.Alpha));

        game.Click(ui.Root.Add(node));
        Assert.Equal([true, false], values);
        game.RunFor(0.3f);
        Assert.Equal((-20, Color.Black, 1), (knob.Offset.X, knob.Color, off.Alpha));
    });

    [Fact]
    public void The_selected_tab_widens_and_an_unavailable_one_is_not_selected() => Panels.Play((game, ui) =>
    {
        ui.Root.Add(Part<TabBar>(out var bar));
        bar.Show(animated: false);
        var tabs = bar.GetButtons();
        tabs[2].SetAvailable(false);
        game.Click(tabs[1]);
        // The click fails unless the pointer lands on the tab, so an unavailable tab still takes
        // the tap and must refuse it.
        game.Click(tabs[2]);
        game.RunFor(0.5f);
        Assert.Equal(tabs[1], bar.GetSelectedButton());
        Assert.Equal([332, 415, 332], tabs.Select(tab => (int)tab.Rect.Width));
    });

    [Fact]
    public void Asking_for_a_shown_tooltip_prolongs_it_without_a_second_event() => Panels.Play((game, ui) =>
    {
        var events = 0;
        GameEvents.OnTooltipShowed += () => events++;
        ui.Root.Add(Part<TooltipItem>(out var tooltip).Inactive());
        // The second request comes at 1.5 s and the check at 3 s; by 3.7 s, 2.2 s after that
        // request, the tooltip has gone.
        for (var i = 0; i < 2; i++)
        {
            tooltip.ShowTooltip();
            game.RunFor(1.5f);
        }
        Assert.Equal((true, 1), (tooltip.IsShowed(), events));
        game.RunFor(0.7f);
        Assert.False(tooltip.IsShowed());
    });

    [Fact]
    public void A_snap_centres_a_row_or_stops_at_the_start_of_the_list() => Panels.Play((game, ui) =>
    {
        UiNode[] rows = [.. Enumerable.Range(0, 20).Select(_ => Gap(100))];
        var snap = new SnapScorll { SnapDirection = SnapScorll.Direction.Vertical };
        ui.Root.Add(Scroll(Axis.Vertical, Column(0, rows), out var list).Size(500).With(snap));
        // Row 10 has its middle at 1050, less half the view of 500 gives 800. Row 0 would give
        // -200, so it stops at 0; coming second, it has to scroll back.
        foreach (var (row, distance) in new[] { (10, 800f), (0, 0f) })
        {
            var done = false;
            snap.Snap(rows[row], () => done = true);
            game.RunUntil(() => done);
            Assert.Equal(distance, list.Distance, tolerance: 0.1f);
        }
    });

    private sealed class Tab : PanelButton
    {
        /// <summary>
        /// The base class works on these fields, so the build has to fill them, here with empty
        /// stacks.
        /// </summary>
        protected override Node Build() =>
            Stack(Stack().As(out _selectedContainer), Stack().As(out _unselectedContainer)).With(new Button(), out _button);
    }

    private sealed class TabBar : ButtonsPanelUI<Tab>
    {
        protected override Node Build() => Row(0, Part(new Tab()), Part(new Tab()), Part(new Tab()));
    }
}
