namespace Loomzy.Ui;

/// <summary>
/// A speech bubble that points at something for a while and then goes away, or goes at once when the player touches the
/// screen, if it may. The popup must be shown before a hint is.
/// </summary>
public sealed partial class QuickHintPopupUI : PopupUI
{
    public const string HIDE_HINT_ANIMATION = Hint.HideClip;

    private const float ArrowInset = 50;

    // A hint asked to stand partly off the screen is moved in by so much, its arrow still pointing where it was asked to.
    private const float ScreenMargin = Space.Large;

    /// <summary>The place to give a hint that is to stand at this point of the screen: hints are placed from its middle.</summary>
    public static Vector2 PlaceAt(Vector2 screenPoint) => screenPoint - Screen.Center;

    private readonly Hint _verticalHint = new();
    private readonly Hint _horizontalHint = new();
    private Routine? _showRoutine;
    private Hint? _currentHint;

    /// <summary>The hint on screen, if any.</summary>
    public Hint? ShownHint => _currentHint?.RectTransform.ActiveSelf == true ? _currentHint : null;

    public void ShowVerticalHint(
        float x,
        float y,
        string text,
        float durationSeconds,
        float width,
        ArrowAlignment alignment,
        AnchorData? anchorData,
        bool canBeSkip)
    {
        var hint = _currentHint = _verticalHint;
        var bubble = hint.RectTransform;
        var shift = OnScreenShift(x, width);
        Place(bubble, x + shift, y, anchorData);
        bubble.Width = width;
        MoveArrow(hint, width, (int)alignment);
        var arrow = hint.ArrowRectTransform;
        arrow.Offset = arrow.Offset with { X = Math.Clamp(arrow.Offset.X - shift, ArrowInset - width / 2, width / 2 - ArrowInset) };
        Start(hint, text, durationSeconds, canBeSkip);
    }

    public void ShowHorizontalHint(
        float x,
        float y,
        string text,
        float durationSeconds,
        float height,
        ArrowAlignment alignment,
        AnchorData? anchorData,
        bool canBeSkip)
    {
        var hint = _currentHint = _horizontalHint;
        var bubble = hint.RectTransform;
        bubble.Pivot = (int)alignment switch
        {
            -1 => new Vector2(0, 0),
            0 => new Vector2(0.5f, 0),
            1 => new Vector2(1, 0),
            _ => bubble.Pivot,
        };
        Place(bubble, x, y, anchorData);
        bubble.Height = height;
        MoveArrow(hint, bubble.Width, (int)alignment);
        Start(hint, text, durationSeconds, canBeSkip);
    }

    /// <summary>Puts the hint away with its clip. Nothing happens while the popup is closed.</summary>
    public void ForceHide()
    {
        if (!IsShowed() || _currentHint is null)
            return;
        _showRoutine?.Stop();
        _currentHint.PlayHide();
        this.TweenDelay(_currentHint.Animation[HIDE_HINT_ANIMATION].Length).OnComplete(HideHints);
    }

    /// <summary>Takes both hints away at once.</summary>
    public void HideHints()
    {
        _showRoutine?.Stop();
        _showRoutine = null;
        _verticalHint.RectTransform.SetActive(false);
        _horizontalHint.RectTransform.SetActive(false);
    }

    public override void Show(Action? onClosed, bool animated)
    {
        base.Show(onClosed, animated);
        HideHints();
    }

    // How far a bubble of that width, centred on x measured from the middle of the screen, must move to stand on the screen.
    private static float OnScreenShift(float x, float width)
    {
        var left = Screen.Center.X + x - width / 2;
        var right = left + width;
        return MathF.Max(ScreenMargin - left, 0) - MathF.Max(right - (Screen.Width - ScreenMargin), 0);
    }

    // The point is measured from the middle of the screen, as every global screen position is, whatever the anchors.
    private static void Place(UiNode bubble, float x, float y, AnchorData? anchorData)
    {
        var anchors = anchorData ?? new AnchorData();
        (bubble.AnchorMin, bubble.AnchorMax) = (anchors.AnchorMin, anchors.AnchorMax);
        bubble.SetGlobalScreenPosition3D(new Vector3(x, y, 0));
    }

    private static void MoveArrow(Hint hint, float width, int alignment) =>
        hint.ArrowRectTransform.Offset = hint.ArrowRectTransform.Offset with { X = (width * 0.5f - ArrowInset) * alignment };

    private void Start(Hint hint, string text, float durationSeconds, bool canBeSkip)
    {
        hint.Text.Text = text;
        HideHints();
        _showRoutine = StartRoutine(ShowHint(hint, durationSeconds, canBeSkip));
    }

    private IEnumerable<Wait> ShowHint(Hint hint, float durationSeconds, bool canBeSkip)
    {
        yield return Wait.Frame;
        hint.RectTransform.SetActive(true);
        for (var elapsed = 0f; elapsed < durationSeconds; elapsed += Time.Delta)
        {
            if (canBeSkip && Input.PointerHeld)
                elapsed = durationSeconds;
            yield return Wait.Frame;
        }
        hint.PlayHide();
        yield return Wait.While(() => hint.Animation.IsPlaying);
        HideHints();
    }
}
