using Zelvo.Events;

namespace Loomzy.Game.Tests;

public sealed class EventTests
{
    [Fact]
    public void TypedAndPlainHandlersRunInOrderAndNoneTwice()
    {
        var heard = new List<string>();
        void Plain() => heard.Add("plain");
        var appEvent = new ZEvent<int, bool>();
        appEvent += (cost, counts) => heard.Add($"{cost} {counts}");
        appEvent += Plain;

        Assert.Contains("already has subscriber", Assert.Throws<InvalidOperationException>(() => appEvent += Plain).Message);
        appEvent.Invoke(7, true);
        appEvent -= Plain;
        appEvent -= Plain;
        appEvent.Invoke(8, false);
        Assert.Equal(["7 True", "plain", "8 False"], heard);
    }

    [Fact]
    public void ARaiseWalksTheLiveList()
    {
        var heard = new List<string>();
        var appEvent = new ZEvent();
        void Leaver()
        {
            appEvent -= Leaver;
            appEvent += () => heard.Add("added");
        }
        appEvent += Leaver;
        appEvent += () => heard.Add("skipped");

        appEvent.Invoke();
        Assert.Equal(["added"], heard);
    }

    [Fact]
    public void TheThrottledTwinsShareOneWindow() => Device.RunOnce(engine =>
    {
        Services.Init([]);
        var (opened, openedOnce, gateOnce) = (0, 0, 0);
        GameEvents.OnMergeBoxOpened += () => opened++;
        GameEvents.OnMergeBoxOpenedOnce += () => openedOnce++;
        GameEvents.OnGateStateChangedOnce += () => gateOnce++;

        GameEvents.MergeBoxOpened();
        GameEvents.MergeBoxOpened();
        GameEvents.GateStateChanged();
        Assert.Equal((2, 1, 0), (opened, openedOnce, gateOnce));

        engine.RunFor(0.1f);
        GameEvents.GateStateChanged();
        Assert.Equal(1, gateOnce);
    });

    [Fact]
    public void EventsAreFoundByName() => Device.RunOnce(_ =>
    {
        EventsService.CollectEvents();
        Assert.Same(GameEvents.OnLevelStarted, EventsService.GetEventByName("OnLevelStarted"));
        Assert.Null(EventsService.GetEventByName("OnNothing"));
        Assert.Equal(["OnPortalKeyCollected", "OnPortalOpened"], EventsExtension.GetAppEventsNamesSorted("PORTAL"));
    });
}
