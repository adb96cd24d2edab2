namespace Zelvo.UI;

/// <summary>
/// A screen, popup or screen part. It is built once, inactive, and counts as shown from the start of its opening to the start of
/// its closing.
/// </summary>
public abstract class PanelUI : BaseUI
{
    private Routine? _transition;
    private int _transitionNumber;
    private bool _isShowed;
    private bool _inTransition;

    public enum PanelOpenType
    {
        None = 0,
        UserOpen = 1,
        ForceOpen = 2,
    }

    /// <summary>Whether the panel ignores input while it opens or closes.</summary>
    public bool ControlInteractable { get; set; } = true;

    /// <summary>The least time an animated opening takes; it overlaps the clip.</summary>
    public float ShowAnimationTime { get; set; }

    /// <summary>The least time an animated closing takes; it overlaps the clip.</summary>
    public float HideAnimationTime { get; set; }

    public bool IsInteractable
    {
        get => CanvasGroup.Interactable;
        set => CanvasGroup.Interactable = value;
    }

    public PanelAudioData PanelAudioData => Style.Audio;

    /// <summary>Whether the panel's content is still moving into place: until it settles, no transition gives it input.</summary>
    protected virtual bool IsSettling => false;

    /// <summary>How, and from where, the panel was last opened.</summary>
    public AnalyticData Analytic { get; private set; } = new();

    private PanelStyle Style => field ??= Node.GetComponent<PanelStyle>() ?? new PanelStyle();

    private ClipPlayer Player => field ??= Node.Attach(new ClipPlayer());

    public bool IsShowed() => _isShowed;

    /// <summary>Called once by the controller. The panel has never been active, so its creation hook is yet to run.</summary>
    public void Init()
    {
        Subscribe();
        OnInit();
    }

    /// <summary>
    /// Called by the controller as it goes. A panel that never became active has had no creation hook, so no destruction hook
    /// of its own comes to let go of the handlers that <see cref="Init"/> took.
    /// </summary>
    public void Release() => Unsubscribe();

    /// <summary>Opens or closes. A transition under way is cut off: its end hook and its callback never run.</summary>
    public virtual void Show(bool open, Action? onBegin, Action? onComplete, float animationTime)
    {
        if (!ActiveSelf)
        {
            if (!open)
                return;
            SetActive(true);
            SetAnalyticData(PanelOpenType.UserOpen, "");
        }
        onBegin?.Invoke();
        _transition?.Stop();
        var number = ++_transitionNumber;
        var transition = StartRoutine(Transition(number, open, onComplete, animationTime));
        if (number == _transitionNumber)
            _transition = transition;
    }

    public virtual void Show(bool open, Action? onBegin, Action? onComplete) => Show(open, onBegin, onComplete, 0);

    /// <summary>The open clip plays either way; <paramref name="animated"/> adds <see cref="ShowAnimationTime"/>.</summary>
    public virtual void Show(bool animated) => Show(true, null, null, animated ? ShowAnimationTime : 0);

    /// <summary>The close clip plays either way; <paramref name="animated"/> adds <see cref="HideAnimationTime"/>.</summary>
    public virtual void Hide(bool animated) => Show(false, null, null, animated ? HideAnimationTime : 0);

    /// <summary>Opening overwrites the record, so call this after showing the panel.</summary>
    public virtual void SetAnalyticData(PanelOpenType openType, string? openedFrom) =>
        Analytic = new AnalyticData(openType, string.IsNullOrEmpty(openedFrom) ? GetType().Name : openedFrom);

    /// <summary>Whether an opening hook that throws closes the panel again, rather than leaving it open and deaf to taps.</summary>
    protected virtual bool ClosesWhenOpeningFails => false;

    protected virtual void OnInit()
    {
    }

    /// <summary>Gives the panel its input back, unless a transition or its settling content still holds it.</summary>
    protected void RestoreInput()
    {
        if (!_inTransition && !IsSettling)
            IsInteractable = true;
    }

    protected virtual void OnShowAnimationStarted()
    {
    }

    protected virtual void OnHideAnimationStarted()
    {
    }

    protected virtual void OnShowed() => _isShowed = true;

    protected virtual void OnHidden() => _isShowed = false;

    // Any hook may start another transition, before this one's routine is even known; the number tells when that has happened.
    private IEnumerable<Wait> Transition(int number, bool open, Action? onComplete, float animationTime)
    {
        var end = Time.Now + animationTime;
        if (ControlInteractable)
            (IsInteractable, _inTransition) = (false, true);
        _isShowed = open;
        if (open)
        {
            if (!RunOpeningHook(OnShowAnimationStarted))
                yield break;
        }
        else
        {
            OnHideAnimationStarted();
        }
        if (number != _transitionNumber)
            yield break;

        if ((open ? Style.OpenAnimation : Style.CloseAnimation) is { } clip)
        {
            Player.Stop();
            Player.Play(clip);
            yield return Wait.Seconds(clip.Length);
        }
        if (animationTime > 0)
            yield return Wait.Until(() => Time.Now >= end);

        if (open)
        {
            if (!RunOpeningHook(OnShowed))
                yield break;
        }
        else
        {
            SetActive(false);
            OnHidden();
        }
        onComplete?.Invoke();
        if (ControlInteractable && number == _transitionNumber)
        {
            _inTransition = false;
            RestoreInput();
        }
    }

    private bool RunOpeningHook(Action hook)
    {
        try
        {
            hook();
            return true;
        }
        catch (Exception exception) when (ClosesWhenOpeningFails)
        {
            Log.Error($"{GetType().Name} failed as it opened, and is closed: {exception}");
            Hide(animated: false);
            return false;
        }
    }

    public sealed record AnalyticData(PanelOpenType OpenType = PanelOpenType.None, string OpenedFrom = "");
}
