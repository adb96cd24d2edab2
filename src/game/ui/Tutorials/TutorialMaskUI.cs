namespace Loomzy.Ui;

/// <summary>
/// Darkens the screen but for one thing, and points at it. Only a tap on that thing counts; when the mask is asked to, the tap
/// also reaches the thing itself.
/// </summary>
public sealed partial class TutorialMaskUI : PopupUI
{
    private const float BorderMargin = 26;

    // How far in from the hole's right edge the finger taps.
    private const float FingerInset = 40;

    // "Tap to continue" stands this far below the hole, or above it where the screen's foot leaves no room.
    private const float TapToContinueGap = 70;
    private const float TapToContinueRoom = 160;
    private const float TapToContinueClearance = Space.Medium;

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
    /// <param name="keepClearOf">What "Tap to continue" must not cover, when it lies where the pill would stand below the hole.</param>
    public void SetTarget(
        UiNode target, bool raycast, bool showFinger, bool showTapToContinue, Action? callback, UiNode? keepClearOf = null)
    {
        _tutorialImage.SetTarget(target, raycast);
        _tutorialFinger.SetActive(showFinger);
        _tutorialTapToContinue.SetActive(showTapToContinue);

        var hole = target.ScreenBounds.Grow(BorderMargin);
        _tutorialBorder.SetActive(true);
        _tutorialBorder.Size = hole.Size;
        _tutorialBorder.Offset = hole.Center - Screen.Center;
        // The finger taps the lower edge of the hole near its right corner, so that the hand lies below the target rather than
        // over what it says; near the right or the bottom edge of the screen it stays on the screen.
        var rightmost = Screen.Width - FingerSize * (1 - Art.FingerTip.X);
        var tip = new Vector2(MathF.Min(hole.Max.X - FingerInset, rightmost), MathF.Max(hole.Min.Y, FingerSize * Art.FingerTip.Y));
        _tutorialFinger.Offset = tip - Screen.Center;
        _tutorialTapToContinue.Offset = TapToContinuePoint(hole, showFinger, _tutorialTapToContinue.Size, keepClearOf) - Screen.Center;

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

    // Beside the thing it is about, not over whatever else the screen holds; below the hand when there is one, and below what
    // it is to keep clear of when that stands in its way.
    private static Vector2 TapToContinuePoint(Box hole, bool belowFinger, Vector2 size, UiNode? keepClearOf)
    {
        var side = size.X / 2 + Space.Large;
        var x = Math.Clamp(hole.Center.X, side, Screen.Width - side);
        var below = hole.Min.Y - TapToContinueGap - (belowFinger ? FingerSize * Art.FingerTip.Y : 0);
        if (keepClearOf is { ActiveInTree: true } && keepClearOf.ScreenBounds is var clear
            && clear.Overlaps(Box.Around(new Vector2(x, below), size)))
        {
            below = clear.Min.Y - TapToContinueClearance - size.Y / 2;
        }

        var y = below >= TapToContinueRoom ? below : hole.Max.Y + TapToContinueGap;
        return new Vector2(x, y);
    }

    protected override void Subscribe() => _tutorialImage.OnClick += OnTargetClicked;

    protected override void Unsubscribe() => _tutorialImage.OnClick -= OnTargetClicked;

    private void OnTargetClicked() => _callback?.Invoke();
}
