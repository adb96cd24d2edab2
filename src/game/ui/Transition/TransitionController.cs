namespace Loomzy.Ui;

/// <summary>
/// The overlay that covers the game while scenes change. It fades in real time. A negative duration or wait stands for the
/// overlay's own.
/// </summary>
public sealed partial class TransitionController : Component
{
    private const float OwnTime = -1;
    private const float TransitionInDuration = 0.2f;
    private const float TransitionWaitDuration = 0.1f;
    private const float TransitionOutDuration = 0.25f;

    private UiNode _tintTransition = null!;
    private UiNode _loadingTransition = null!;

    public enum TransitionType
    {
        None = 0,
        Black = 1,
        Loading = 2,
    }

    public UiNode CanvasGroup => Rect;

    /// <summary>Covers or uncovers the screen. The caller runs it on a host of its own.</summary>
    public IEnumerable<Wait> Show(bool show, TransitionType type, float duration = OwnTime, float waitDuration = OwnTime)
    {
        _tintTransition.SetActive(type == TransitionType.Black);
        _loadingTransition.SetActive(type == TransitionType.Loading);
        if (show != Node.ActiveSelf)
            yield return Wait.For(show ? Cover(duration) : Uncover(duration, waitDuration));
    }

    public IEnumerable<Wait> Fade(float alpha, float duration)
    {
        var start = CanvasGroup.Alpha;
        for (var progress = 0f; progress < 1;)
        {
            progress += duration > 0 ? Time.RealDelta / duration : 1;
            CanvasGroup.Alpha = Maths.Lerp(start, alpha, progress);
            yield return Wait.Frame;
        }
        CanvasGroup.Alpha = alpha;
    }

    public void SetTransitionImageAlpha(float a) => CanvasGroup.Alpha = a;

    /// <summary>Covers the screen, runs the callback, and uncovers it.</summary>
    public void Transition(Action? callback, float duration = OwnTime)
    {
        Node.SetActive(true);
        StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.For(Cover(duration));
            callback?.Invoke();
            yield return Wait.For(Uncover(duration, OwnTime));
        }
    }

    protected override void OnCreate()
    {
        Node.SetActive(false);
        CanvasGroup.Alpha = 0;
    }

    private IEnumerable<Wait> Cover(float duration)
    {
        Node.SetActive(true);
        yield return Wait.For(StartRoutine(Fade(1, duration < 0 ? TransitionInDuration : duration)));
    }

    private IEnumerable<Wait> Uncover(float duration, float waitDuration)
    {
        yield return Wait.Seconds(waitDuration < 0 ? TransitionWaitDuration : waitDuration);
        // Another uncovering may have finished during the wait.
        if (Node.ActiveInTree)
            yield return Wait.For(StartRoutine(Fade(0, duration < 0 ? TransitionOutDuration : duration)));
        Node.SetActive(false);
    }
}
