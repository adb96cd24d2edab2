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
        ui.ShowQueuedAction<Home>(new QueueElement("Last", int.MaxValue, int.MaxValue, () => trace.Add("Last")));
        ui.ShowQueuedPopup<Home, Offer>();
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
        ui.PerformNextQueuedAction();
        Assert.False(offer.IsShowed() || ui.IsAnyPopupShowed(checkPriorityData: true));
        Assert.Equal(new PanelUI.AnalyticData(PanelUI.PanelOpenType.ForceOpen, "Prize"), prize.Analytic);

        ui.HidePopup<Prize>();
        ui.HidePopup<Offer>();
        Assert.Equal(["First", "Slow", "Prize", "Offer", "Last"], trace);
    });

    [Fact]
    public void Hiding_everything_keeps_a_waiting_popup_for_the_next_visit() => Play((game, ui) =>
    {
        ui.ShowPopup<Prize>();
        var offer = ui.ShowQueuedPopup<Home, Offer>();
        ui.HideAll();
        game.RunFor(1);
        Assert.False(offer.ActiveSelf);

        ui.ChangeScreen<Store>();
        ui.ChangeScreen<Home>();
        Assert.True(offer.IsShowed());
    });
}
