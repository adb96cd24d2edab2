/*
 * Checks how the UI controller opens, stacks and closes screens, popups and their shared parts.
 * Each test runs its script through Panels.Play, which hands over a controller with Home already
 * open, and moves time on with RunFor. The expected values therefore build on that first opening
 * and on the parts that each panel is configured with.
 */
using static Loomzy.Game.Tests.Panels;

namespace Loomzy.Game.Tests;

public class PanelTests
{
    [Fact]
    public void Screens_bring_their_parts_and_keep_shared_ones_unless_cleared() => Play((_, ui) =>
    {
        var (tabs, coins, changes) = (ui.GetPart<Tabs>(), ui.GetPart<Coins>(), 0);
        GameEvents.OnScreenChanged += (_, _) => changes++;
        // Home is already up, so no event is raised and Tabs keeps the single opening that Play
        // gave it.
        ui.ChangeScreen<Home>();
        Assert.Equal((0, 1, ScreenType.Menu), (changes, tabs.Openings, ui.GetCurrentScreenType()));

        // Store lists Tabs but not Coins: the shared part stays without a new opening, the other
        // goes.
        ui.ChangeScreen<Store>(clearPrev: false);
        Assert.Equal((1, 1, false, false), (changes, tabs.Openings, coins.ActiveSelf, ui.GetScreen<Home>().ActiveSelf));

        // Without clearPrev: false even the shared part is opened afresh, which takes Tabs from 1
        // to 2.
        ui.ChangeScreen<Home>();
        Assert.Equal((2, true), (tabs.Openings, coins.IsShowed()));

        // After HideAll the same screen must open again and not be taken for the one already up.
        ui.HideAll();
        ui.ChangeScreen<Home>();
        Assert.True(ui.GetScreen<Home>().IsShowed() && coins.IsShowed());
    });

    [Fact]
    public void A_popup_lifts_its_parts_and_takes_away_only_those_the_screen_lacks() => Play((_, ui) =>
    {
        ui.ChangeScreen<Store>();
        var offer = ui.ShowPopup<Offer>();
        // The parts come after the popup among the children, and so lie above it.
        Assert.Equal(["Offer", "Tabs", "Coins"], ui.Root.Children.TakeLast(3).Select(node => node.Name));
        Assert.Equal((offer, ScreenType.ShopPopup), (ui.GetCurrentPopup(), ui.GetCurrentScreenType()));

        ui.HidePopup<Offer>();
        // Store has Tabs of its own, while Coins came only with the popup.
        Assert.Equal((true, false), (ui.GetPart<Tabs>().IsShowed(), ui.GetPart<Coins>().IsShowed()));
        Assert.Null(ui.GetCurrentPopup());
    });

    [Fact]
    public void A_part_the_screen_keeps_goes_back_beneath_the_popup_under_the_one_that_lifted_it() => Play((_, ui) =>
    {
        ui.ShowPopup<Prize>();
        ui.ShowPopup<Offer>();
        ui.HidePopup<Offer>();

        // Home keeps both parts, so they stay active but must drop below Prize, which has none.
        Assert.Equal(["Tabs", "Coins", "Prize"], ui.Root.Children.Where(node => node.ActiveSelf).TakeLast(3).Select(node => node.Name));
    });

    [Fact]
    public void The_delay_guard_refuses_a_second_popup_and_drops_its_callback() => Play((game, ui) =>
    {
        ui.ShowPopup<Offer>();
        Assert.False(ui.ShowPopup<Prize>(() => Assert.Fail("A refused callback ran."), useDelay: true).IsShowed());
        game.RunFor(0.2f);
        Assert.True(ui.ShowPopup<Prize>(useDelay: true).IsShowed());
        // Closing the accepted Prize would run the refused callback if it had been kept.
        ui.HidePopup<Prize>();
    });

    [Fact]
    public void Clip_and_animation_time_overlap_and_a_new_transition_cuts_the_old_one_off() => Play((game, ui) =>
    {
        var popup = ui.GetPopup<Slow>();
        // The 0.5 s clip runs within this 1 s: the popup is still locked at 0.9 s and free at 1.1
        // s, where adding the two would give 1.5 s.
        popup.ShowAnimationTime = 1;
        ui.ShowPopup<Slow>();
        game.RunFor(0.9f);
        Assert.Equal((true, false), (popup.IsShowed(), popup.IsInteractable));
        game.RunFor(0.2f);
        Assert.True(popup.IsInteractable);

        popup.Show(open: false, null, () => Assert.Fail("A closing that was cut off completed."));
        game.RunFor(ClipSeconds / 2);
        Assert.Equal((false, true), (popup.IsShowed(), popup.ActiveSelf));
        popup.Show(animated: false);
        // Twice the clip's length is long enough for the abandoned closing to have ended, had it
        // still been running.
        game.RunFor(2 * ClipSeconds);
        Assert.True(popup.ActiveSelf && popup.IsInteractable);
    });

    [Fact]
    public void Close_callbacks_run_once_inside_Hide_without_waiting_for_the_clip() => Play((game, ui) =>
    {
        List<string> trace = [];
        GameEvents.OnPopupHided += popup => trace.Add($"{popup.Node.Name} hidden");
        ui.ShowPopup<Offer>(() => trace.Add("first"));
        // Showing an open popup adds a callback. This one reopens Offer during the first hide, so
        // "reopened" waits for the next.
        ui.ShowPopup<Offer>(() => ui.ShowPopup<Offer>(() => trace.Add("reopened")));
        ui.HidePopup<Offer>();
        Assert.Equal(["Offer hidden", "first"], trace);

        trace.Clear();
        ui.ShowPopup<Slow>(() => trace.Add("slow"));
        ui.HideAll();
        game.RunFor(2 * ClipSeconds);
        // Slow's callback runs at once, but its hidden event comes only after the closing clip.
        Assert.Equal(["Offer hidden", "reopened", "slow", "Slow hidden"], trace);
    });

    [Fact]
    public void The_overlay_covers_in_real_time_and_stops_the_pointer_until_it_has_gone() => Play((game, _) =>
    {
        // With game time stopped, half of the 1 s cover must still pass in 0.5 s, giving an alpha
        // near 0.5.
        Time.Scale = 0;
        Services.Behaviour.StartRoutine(UI.Transition.Show(true, TransitionController.TransitionType.Loading, duration: 1));
        game.RunFor(0.5f);
        Assert.Equal(0.5f, UI.Transition.CanvasGroup.Alpha, tolerance: 0.05f);
        Assert.True(EngineDriver.CanReach(UI.Transition.Rect));

        Time.Scale = 1;
        // Lets the covering finish before the uncovering starts.
        game.RunFor(1);
        var uncovering = Services.Behaviour.StartRoutine(UI.Transition.Show(false, TransitionController.TransitionType.Loading));
        game.RunUntil(() => !uncovering.IsRunning);
        Assert.Equal((false, 0), (UI.Transition.Node.ActiveSelf, UI.Transition.CanvasGroup.Alpha));
    });
}
