/*
 * Pins down how events treat their handlers, and how GameEvents and EventsService build on them.
 * The first tests use events of their own to check order, duplicates and changes made during a
 * raise. The others run on a device with the game's shared static events, and count what throttled
 * or relayed events pass on.
 */
using Zelvo.Events;

namespace Loomzy.Game.Tests;

public sealed class EventTests
{
    [Fact]
    public void Typed_and_plain_handlers_run_in_order_and_none_twice()
    {
        var heard = new List<string>();
        void Plain() => heard.Add("plain");
        var appEvent = new ZEvent<int, bool>();
        appEvent += (cost, counts) => heard.Add($"{cost} {counts}");
        appEvent += Plain;

        // A second subscription throws and leaves the list as it was, so the raise that follows
        // hears "plain" once.
        Assert.Contains("already has subscriber", Assert.Throws<InvalidOperationException>(() => appEvent += Plain).Message);
        appEvent.Invoke(7, true);
        appEvent -= Plain;
        // Removing a handler that is no longer there does nothing.
        appEvent -= Plain;
        appEvent.Invoke(8, false);
        Assert.Equal(["7 True", "plain", "8 False"], heard);
    }

    [Fact]
    public void A_raise_walks_the_live_list()
    {
        var heard = new List<string>();
        var appEvent = new ZEvent();
        void Leaver()
        {
            // The raise goes by position. Leaver, at 0, takes itself out, so "skipped" moves from
            // 1 to 0 and "added" lands at 1, which is where the walk goes next.
            appEvent -= Leaver;
            appEvent += () => heard.Add("added");
        }
        appEvent += Leaver;
        appEvent += () => heard.Add("skipped");

        appEvent.Invoke();
        Assert.Equal(["added"], heard);
    }

    [Fact]
    public void The_throttled_twins_share_one_window() => Device.RunOnce(engine =>
    {
        Services.Init([]);
        var (opened, openedOnce, gateOnce) = (0, 0, 0);
        GameEvents.OnMergeBoxOpened += () => opened++;
        GameEvents.OnMergeBoxOpenedOnce += () => openedOnce++;
        GameEvents.OnGateStateChangedOnce += () => gateOnce++;

        GameEvents.MergeBoxOpened();
        GameEvents.MergeBoxOpened();
        GameEvents.GateStateChanged();
        // The plain event hears both openings and its throttled twin only the first. The gate's
        // twin hears nothing, because the box has already taken the window they share.
        Assert.Equal((2, 1, 0), (opened, openedOnce, gateOnce));

        // Once this time has run the window is over, and the gate's twin is heard.
        engine.RunFor(0.1f);
        GameEvents.GateStateChanged();
        Assert.Equal(1, gateOnce);
    });

    [Fact]
    public void Only_popups_that_ask_for_a_sound_are_relayed() => Device.RunOnce(_ =>
    {
        EventsService.CollectEvents();
        var (shown, hidden) = (0, 0);
        GameEvents.OnFramedPopupShowed += () => shown++;
        GameEvents.OnFramedPopupHidden += () => hidden++;
        // Only SoundOnShow is set, so the showing is relayed and the hiding is not.
        var popup = Stack().With(new PanelStyle { Audio = new PanelAudioData { SoundOnShow = true } }).Attach(new Notice());

        GameEvents.OnPopupShowed.Invoke(popup);
        GameEvents.OnPopupHided.Invoke(popup);
        Assert.Equal((1, 0), (shown, hidden));
    });

    [Fact]
    public void The_end_screens_are_relayed() => Device.RunOnce(_ =>
    {
        EventsService.CollectEvents();
        var heard = new List<string>();
        GameEvents.OnScreenVictoryShowed += () => heard.Add("victory");
        GameEvents.OnScreenDefeatShowed += () => heard.Add("defeat");
        // The second argument decides: VictoryUI is passed first each time, yet "victory" is heard
        // once. Null and the splash screen raise neither event.
        foreach (var screen in (ScreenUI?[])[new DefeatUI(), null, new SplashUI(), new VictoryUI()])
            GameEvents.OnScreenChanged.Invoke(new VictoryUI(), screen);
        Assert.Equal(["defeat", "victory"], heard);
    });

    [Fact]
    public void Events_are_found_by_name() => Device.RunOnce(_ =>
    {
        EventsService.CollectEvents();
        Assert.Same(GameEvents.OnLevelStarted, EventsService.GetEventByName("OnLevelStarted"));
        // An unknown name gives null and does not throw.
        Assert.Null(EventsService.GetEventByName("OnNothing"));
        // The filter matches part of a name and ignores case.
        Assert.Equal(["OnPortalKeyCollected", "OnPortalOpened"], EventsExtension.GetAppEventsNamesSorted("PORTAL"));
    });

    private sealed class Notice : PopupUI;
}
