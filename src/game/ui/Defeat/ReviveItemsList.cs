namespace Zelvo.UI;

/// <summary>Pages shown one at a time; a close button walks through them before it acts.</summary>
public sealed class ReviveItemsList(params ReviveUiItem[] pages) : UIElement
{
    private const float PageSeconds = 0.3f;

    private readonly List<ReviveUiItem> _reviveUiItems = [];
    private int _currentPageIndex;

    public int CurrentPageIndex => _currentPageIndex;

    public int PagesCount => _reviveUiItems.Count;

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
        _currentPageIndex = 0;
        ShowOnly(0);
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
        ShowOnly(index % PagesCount);
        page.Rect.LocalScale = new Vector3(0.85f);
        this.TweenTo01(PageSeconds, t => page.Rect.LocalScale = new Vector3(Maths.Lerp(0.85f, 1, t)))
            .SetEase(Ease.OutBack)
            .OnComplete(page.Activate);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Init();
    }

    protected override Node Build() => Stack(pages.Select(page => page.Assemble().Rect));

    private void ShowOnly(int index)
    {
        foreach (var (i, page) in _reviveUiItems.Index())
            page.Node.SetActive(i == index);
    }
}
