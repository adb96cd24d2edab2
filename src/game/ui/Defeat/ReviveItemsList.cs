namespace Zelvo.UI;

/// <summary>Pages side by side, one in view; a close button walks through them before it acts.</summary>
public sealed class ReviveItemsList(params ReviveUiItem[] pages) : UIElement
{
    private readonly List<ReviveUiItem> _reviveUiItems = [];
    private UiNode _contentParent = null!;
    private Tween? _scroll;
    private int _currentPageIndex;

    /// <summary>Seconds a scroll to the next page takes.</summary>
    public float ScrollTime { get; init; } = 1;

    public int CurrentPageIndex => _currentPageIndex;

    public int PagesCount => _reviveUiItems.Count;

    /// <summary>Asks every page whether it has something to say, and keeps those that do.</summary>
    public void Init()
    {
        _reviveUiItems.Clear();
        foreach (var page in pages)
        {
            page.Node.SetActive(true);
            page.Init();
            if (page.Node.ActiveSelf)
                _reviveUiItems.Add(page);
        }
        if (_reviveUiItems.Count > 0)
            _reviveUiItems[0].Activate();
    }

    public void NextPage() => ScrollToPage(_currentPageIndex + 1 >= PagesCount ? 0 : _currentPageIndex + 1);

    public void ScrollToPage(int index)
    {
        _currentPageIndex = index;
        if (PagesCount == 0)
            return;
        var page = _reviveUiItems[index % PagesCount];
        var start = _contentParent.Offset;
        var target = new Vector2(SlotOf(_reviveUiItems[0]) - SlotOf(page), start.Y);
        _scroll?.Stop();
        _scroll = this.TweenTo01(ScrollTime, t => _contentParent.Offset = Vector2.Lerp(start, target, Maths.Clamp01(t)))
            .SetEase(Ease.InOutSine)
            .OnComplete(page.Activate);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _scroll?.Stop();
        Init();
        _contentParent.Offset = Vector2.Zero;
        _currentPageIndex = 0;
    }

    protected override Node Build()
    {
        var viewport = Stack(Row(0, pages.Select(page => page.Assemble().Rect)).At(Anchor.Left).As(out _contentParent))
            .Width(Kit.ContentWidth);
        viewport.ClipsChildren = true;
        return viewport;
    }

    // Where the row puts a page, before any move of the row itself.
    private static float SlotOf(ReviveUiItem page) => page.Rect.LocalPosition.X - page.Rect.Offset.X;
}
