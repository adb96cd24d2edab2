/*
 * Checks when queued popups and actions run and in what order. A test queues entries for the Home
 * screen, opens Home to start the queue, and then moves it on by hiding popups or calling
 * PerformNextQueuedAction. Lists and counters filled by callbacks record what really ran.
 */
using static Loomzy.Game.Tests.Panels;

namespace Loomzy.Game.Tests;

public class QueueTests
{
    [Fact]
    public void Entries_wait_for_their_screen_and_run_once_each_by_priority() => Play((game, ui) =>
    {
        List<string> trace = [];
        GameEvents.OnPopupShowed += popup => trace.Add(popup.Node.Name);
        ui.ChangeScreen<Store>();
        // Queued first with the largest priority numbers, yet expected last in the trace; the
        // entry with int.MinValue is queued last and runs first.
        ui.ShowQueuedAction<Home>(new QueueElement("Last", int.MaxValue, int.MaxValue, () => trace.Add("Last")));
        ui.ShowQueuedPopup<Home, Offer>();
        // The same popup is queued a second time, but the final trace holds Offer only once.
        var offer = ui.ShowQueuedPopup<Home, Offer>();
        var prize = ui.ShowQueuedPopup<Home, Prize>(analyticData: new(PanelUI.PanelOpenType.ForceOpen, ""));
        ui.ShowQueuedPopup<Home, Slow>();
        ui.ShowQueuedAction<Home>(new QueueElement("First", int.MinValue, int.MinValue, () => trace.Add("First")));
        Assert.Empty(trace);

        ui.ChangeScreen<Home>();
        Assert.Equal(["First"], trace);
        ui.PerformNextQueuedAction();
        ui.HidePopup<Slow>();
        Assert.Equal(["First", "Slow"], trace);

        game.RunUntil(prize.IsShowed);
        // Asking for the next entry while Prize is up must not open Offer over it.
        ui.PerformNextQueuedAction();
        Assert.False(offer.IsShowed() || ui.IsAnyPopupShowed(checkPriorityData: true));
        Assert.Equal(new PanelUI.AnalyticData(PanelUI.PanelOpenType.ForceOpen, "Prize"), prize.Analytic);

        // No frame runs between these two calls and the check, so each hide has to start the next
        // entry by itself.
        ui.HidePopup<Prize>();
        ui.HidePopup<Offer>();
        Assert.Equal(["First", "Slow", "Prize", "Offer", "Last"], trace);
    });

    // What an entry was for can go while it waits: its turn drops it unrun and uncounted, and the next entry runs in its place.
    [Fact]
    public void An_entry_no_longer_due_is_dropped_and_the_next_runs_at_once() => Play((game, ui) =>
    {
        List<string> trace = [];
        var due = true;
        ui.ChangeScreen<Store>();
        ui.ShowQueuedAction<Home>(new QueueElement("Lapsed", 0, 0, () => trace.Add("Lapsed"), () => due));
        ui.ShowQueuedAction<Home>(new QueueElement("Next", 1, 0, () => trace.Add("Next")));
        // The condition captures the variable, so this change after queueing is what the entry
        // sees when its turn comes.
        due = false;

        ui.ChangeScreen<Home>();
        Assert.Equal(["Next"], trace);
        // A further request finds nothing left: Lapsed was dropped for good, not put back behind
        // Next.
        ui.PerformNextQueuedAction();
        Assert.Equal(["Next"], trace);
    });

    // A popup that throws as it opens is closed, with its callback, and the queue goes on to the next entry.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_popup_whose_opening_throws_is_closed_and_the_next_one_shows(bool onceOpen)
    {
        using var device = new Device();
        device.ExpectedErrors.Add(Faulty.Fault);
        Play(device, (game, ui) =>
        {
            var closed = 0;
            ui.ChangeScreen<Store>();
            PopupUI faulty = onceOpen
                ? ui.ShowQueuedPopup<Home, FaultyOnceOpen>(() => closed++)
                : ui.ShowQueuedPopup<Home, Faulty>(() => closed++);
            var offer = ui.ShowQueuedPopup<Home, Offer>();
            ui.ChangeScreen<Home>();
            game.RunFor(1);

            Assert.False(faulty.ActiveSelf || faulty.IsShowed());
            Assert.True(offer.IsShowed());
            Assert.Same(offer, ui.GetCurrentPopup());
            // Exactly one, so the failed opening neither skips the close callback nor runs it
            // twice.
            Assert.Equal(1, closed);
            Assert.True(game.HasLogged($"{faulty.GetType().Name} failed as it opened"));
        });
    }

    [Fact]
    public void Hiding_everything_keeps_a_waiting_popup_for_the_next_visit() => Play((game, ui) =>
    {
        ui.ShowPopup<Prize>();
        var offer = ui.ShowQueuedPopup<Home, Offer>();
        ui.HideAll();
        game.RunFor(1);
        Assert.False(offer.ActiveSelf);

        // HideAll did not bring Offer up in place of Prize; it takes leaving Home and coming back
        // to start the queue again.
        ui.ChangeScreen<Store>();
        ui.ChangeScreen<Home>();
        Assert.True(offer.IsShowed());
    });
}
