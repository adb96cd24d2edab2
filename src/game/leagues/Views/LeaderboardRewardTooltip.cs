namespace Zelvo.UI.Leaderboards;

/// <summary>
/// What a gift holds, in a bubble over the point it was asked for, for the length of its clip. The bubble keeps inside the
/// screen; its pointer stays on the point.
/// </summary>
public sealed partial class LeaderboardRewardTooltip : Component, ILateFrameListener
{
    /// <summary>How far the bubble keeps from the screen's sides.</summary>
    private const float EdgeMargin = 20;

    private readonly List<UiNode> _rows = [];
    private Vector2 _point;
    private Routine? _showRoutine;

    public void Clear()
    {
        foreach (var row in _rows)
            row.Destroy();
        _rows.Clear();
    }

    public void Add(IEnumerable<RewardData> items)
    {
        foreach (var item in items)
        {
            var row = Kit.RewardTile(item.Sprite ?? RewardData.Of(item.WalletType, item.Count).Sprite!, $"{item.Count}");
            _items.Add(row);
            _rows.Add(row);
        }
    }

    /// <summary>A new show while one runs starts the time over.</summary>
    public void Show(Vector2 screenPoint)
    {
        _point = screenPoint;
        _body.SetActive(false);
        _showRoutine?.Stop();
        _showRoutine = StartRoutine(ShowRoutine());
        GameEvents.OnTooltipShowed.Invoke();
    }

    void ILateFrameListener.OnLateFrame()
    {
        if (!_body.ActiveInTree || _body.Parent is not UiNode parent)
            return;
        var half = _body.ScreenBounds.Size.X / 2;
        var x = Math.Clamp(_point.X, EdgeMargin + half, MathF.Max(EdgeMargin + half, Screen.Width - EdgeMargin - half));
        MoveAcross(parent, _body, x);
        if (_pointer.Parent is UiNode holder)
            MoveAcross(holder, _pointer, _point.X);
    }

    protected override void OnDisable()
    {
        _showRoutine?.Stop();
        _body.SetActive(false);
    }

    private static void MoveAcross(UiNode parent, UiNode node, float screenX)
    {
        var at = node.ScreenCenter;
        var shift = parent.FromScreen(at with { X = screenX }) - parent.FromScreen(at);
        if (float.IsFinite(shift.X))
            node.Offset += shift with { Y = 0 };
    }

    private IEnumerable<Wait> ShowRoutine()
    {
        _body.SetActive(true);
        _animation.Restart(_animation.Clip.Name);
        yield return Wait.Seconds(_animation.Clip.Length);
        _body.SetActive(false);
    }
}
