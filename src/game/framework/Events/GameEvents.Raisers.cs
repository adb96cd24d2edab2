namespace Loomzy.Framework;

partial class GameEvents
{
    private const float ThrottleSeconds = 0.02f;

    private static Tween? _eventDelayTween;

    /// <summary>Raises the event unless any event was raised this way a moment ago: all of them share one window.</summary>
    public static void InvokeOncePerFrame(ZEvent appEvent)
    {
        if (_eventDelayTween is not null)
            return;
        _eventDelayTween = Services.Behaviour.TweenDelay(ThrottleSeconds).OnComplete(() => _eventDelayTween = null);
        appEvent.Invoke();
    }

    public static void MergeBoxUpdated() => RaiseWithTwin(OnMergeBoxUpdated, OnMergeBoxUpdatedOnce);

    public static void MergeBoxOpened() => RaiseWithTwin(OnMergeBoxOpened, OnMergeBoxOpenedOnce);

    public static void GateStateChanged() => RaiseWithTwin(OnGateStateChanged, OnGateStateChangedOnce);

    /// <summary>Relays screen and popup changes as events without arguments, which listener assets can name.</summary>
    public static void SubscribeUI()
    {
        OnScreenChanged += (_, screen) => RaiseIf(screen is VictoryUI, OnScreenVictoryShowed);
        OnScreenChanged += (_, screen) => RaiseIf(screen is DefeatUI, OnScreenDefeatShowed);
        OnScreenChanged += (_, screen) => RaiseIf(screen is MainMenuUI, OnScreenMenuShowed);
        OnPopupShowed += popup => RaiseIf(popup.PanelAudioData.SoundOnShow, OnFramedPopupShowed);
        OnPopupHided += popup => RaiseIf(popup.PanelAudioData.SoundOnHide, OnFramedPopupHidden);
    }

    private static void RaiseIf(bool condition, ZEvent appEvent)
    {
        if (condition)
            appEvent.Invoke();
    }

    private static void RaiseWithTwin(ZEvent always, ZEvent throttled)
    {
        always.Invoke();
        InvokeOncePerFrame(throttled);
    }
}
