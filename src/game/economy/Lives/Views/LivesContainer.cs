namespace Zelvo.UI;

/// <summary>A row of hearts of the lives popup, holding up to its capacity.</summary>
public sealed class LivesContainer(int capacity) : UIElement
{
    private readonly List<LivesItem> _items = [];
    private UiRow _row = null!;

    public int Capacity => capacity;

    /// <summary>Shows the hearts numbered from <paramref name="from"/> up to, not including, <paramref name="to"/>.</summary>
    public void Init(int from, int to)
    {
        var lives = Services.Get<LivesService>();
        var (held, max) = (lives.GetCurrentLivesCount(), lives.GetMaxLivesCount());
        while (_items.Count < to - from)
        {
            var item = new LivesItem();
            _row.Holding(item.Assemble().Rect);
            _items.Add(item);
        }
        foreach (var (index, item) in _items.Index())
        {
            var heart = from + index;
            item.Node.SetActive(heart < to);
            // Beyond the maximum lie the places that the season pass would add.
            if (heart < to && heart >= max)
                item.InitPassPlace();
            else if (heart < to)
                item.Init(heart < held);
        }
    }

    protected override Node Build() => Row(Space.Small).As(out _row);
}
