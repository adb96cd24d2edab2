namespace Loomzy.Ui;

/// <summary>
/// Darkens the screen but for one thing, and points at it. Only a tap on that thing counts; when the mask is asked to, the tap
/// also reaches the thing itself.
/// </summary>
public sealed partial class TutorialMaskUI : PopupUI
{
    private const float BorderMargin = 26;

    private TutorialImage _tutorialImage = null!;
    private UiNode _tutorialBorder = null!;
    private UiNode _tutorialFinger = null!;
    private UiNode _tutorialTapToContinue = null!;
    private Action? _callback;

    /// <summary>The hole, on the screen; empty until a target is set.</summary>
    public Box Hole => _tutorialImage.ClickRect;

    /// <summary>Opens the hole over the target, and makes the mask seen.</summary>
    /// <param name="raycast">Whether a tap in the hole also reaches the target.</param>
    /// <param name="callback">Runs on each tap in the hole.</param>
    public void SetTarget(UiNode target, bool raycast, bool showFinger, bool showTapToContinue, Action? callback)
    {
        _tutorialImage.SetTarget(target, raycast);
        _tutorialFinger.SetActive(showFinger);
        _tutorialTapToContinue.SetActive(showTapToContinue);

        var hole = target.ScreenBounds.Grow(BorderMargin);
        _tutorialBorder.SetActive(true);
        _tutorialBorder.Size = hole.Size;
        _tutorialBorder.Offset = hole.Center - Screen.Center;
        // The finger stands to the right of where it taps: near the right edge it stays on the screen.
        var fingerX = MathF.Min(hole.Center.X, Screen.Width - FingerSize);
        _tutorialFinger.Offset = new Vector2(fingerX, hole.Min.Y + hole.Size.Y * 0.3f) - Screen.Center;

        _callback = callback;
        CanvasGroup.Alpha = 1;
    }

    public override void Show(bool open, Action? onBegin, Action? onComplete, float animationTime)
    {
        base.Show(open, onBegin, onComplete, animationTime);
        _tutorialBorder.SetActive(false);
        _tutorialFinger.SetActive(false);
        _tutorialTapToContinue.SetActive(false);
        CanvasGroup.Alpha = 0;

        // Whatever the last tutorial pointed at, a tap must not reach it or run its action before a new target is set.
        _tutorialImage.ClearTarget();
        _callback = null;
    }

    protected override void Subscribe() => _tutorialImage.OnClick += OnTargetClicked;

    protected override void Unsubscribe() => _tutorialImage.OnClick -= OnTargetClicked;

    private void OnTargetClicked() => _callback?.Invoke();
}
