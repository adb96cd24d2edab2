namespace Loomzy.Ui;

/// <summary>Glides the scroll view on its node until a child is in the middle, or the list's end is reached.</summary>
public sealed class SnapScorll : Component
{
    private Routine? _snap;

    public enum Direction
    {
        Horizontal = 0,
        Vertical = 1,
    }

    public Direction SnapDirection { get; set; }

    public float Duration { get; set; } = 1;

    public bool IsSnapping { get; private set; }

    private ScrollView View => field ??= Node.GetComponent<ScrollView>()!;

    /// <summary>How far the content has to move to centre the child.</summary>
    public static Vector2 GetSnapOffsetToCenter(ScrollView scroll, UiNode child, Direction direction)
    {
        var offset = scroll.Content.FromScreen(scroll.Viewport.ScreenCenter) - scroll.Content.FromScreen(child.ScreenCenter);
        return direction == Direction.Horizontal ? offset with { Y = 0 } : offset with { X = 0 };
    }

    /// <param name="adjust">Turns the move that centres the child into the move to make, read when the glide begins.</param>
    public void Snap(UiNode? target, Action? callback = null, Func<Vector2, Vector2>? adjust = null)
    {
        if (target is not { IsDestroyed: false })
        {
            Finish(callback);
            return;
        }
        CancelSnap();
        IsSnapping = true;
        _snap = StartRoutine(Glide(target, callback, adjust));
    }

    /// <summary>Stops where it is. The callback never runs, and <see cref="IsSnapping"/> stays as it was.</summary>
    public void CancelSnap() => _snap?.Stop();

    private IEnumerable<Wait> Glide(UiNode target, Action? callback, Func<Vector2, Vector2>? adjust)
    {
        yield return Wait.EndOfFrame;
        if (target.IsDestroyed)
        {
            Finish(callback);
            yield break;
        }
        View.StopMoving();
        var centring = GetSnapOffsetToCenter(View, target, SnapDirection);
        var (start, offset) = (View.Content.Offset, adjust?.Invoke(centring) ?? centring);
        for (var elapsed = 0f; elapsed < Duration && float.IsFinite(offset.LengthSquared());)
        {
            elapsed += Time.Delta;
            View.Content.Offset = start + offset * Maths.SmoothStep(elapsed / Duration);
            if (View.Progress is <= 0 or >= 1)
            {
                View.Progress = Maths.Clamp01(View.Progress);
                break;
            }
            yield return Wait.Frame;
        }
        yield return Wait.EndOfFrame;
        Finish(callback);
    }

    private void Finish(Action? callback)
    {
        IsSnapping = false;
        callback?.Invoke();
    }
}
