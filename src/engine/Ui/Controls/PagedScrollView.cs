namespace Loomzy.Engine;

/// <summary>Pages side by side, each as wide as the viewport. It always comes to rest on one of them.</summary>
public sealed class PagedScrollView(UiNode content) : Scroller(Axis.Horizontal, content)
{
    private const float FlickSpeed = 400;

    public event Action<int>? PageChanged;

    /// <summary>The active children of the content.</summary>
    public int PageCount
    {
        get
        {
            var count = 0;
            foreach (var page in new UiChildren(Content.Children))
                count += page.TakesRoom ? 1 : 0;
            return count;
        }
    }

    /// <summary>The page in view, or the one being moved to.</summary>
    public int CurrentPage { get; private set; }

    public void GoToPage(int page, bool instant = false)
    {
        FitPages();
        var previous = CurrentPage;
        CurrentPage = Math.Clamp(page, 0, Math.Max(0, PageCount - 1));
        if (instant)
            Distance = CurrentPage * Viewport.Width;
        if (CurrentPage != previous)
            PageChanged?.Invoke(CurrentPage);
    }

    protected override void OnEnable() => GoToPage(CurrentPage, instant: true);

    private protected override void Turn(float notches) => GoToPage(CurrentPage + MathF.Sign(notches));

    private protected override void OnLetGo()
    {
        var position = Distance / MathF.Max(1, Viewport.Width);
        GoToPage((int)(Velocity switch
        {
            > FlickSpeed => MathF.Ceiling(position),
            < -FlickSpeed => MathF.Floor(position),
            _ => MathF.Round(position),
        }));
    }

    // Pages may have come or gone since the last frame.
    private protected override void Coast()
    {
        GoToPage(CurrentPage);
        GlideTo(CurrentPage * Viewport.Width);
    }

    private void FitPages()
    {
        foreach (var page in new UiChildren(Content.Children))
        {
            if (!page.IgnoresLayout)
                page.Width = Viewport.Width;
        }
    }
}
