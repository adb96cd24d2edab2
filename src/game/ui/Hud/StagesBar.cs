/*
 * Rebuilds its dots for a given number of stages and passes the current stage on to each.
 */
namespace Zelvo.UI;

/// <summary>A row of dots, one a stage: done, current, or still to come.</summary>
public sealed class StagesBar(float offset) : UIElement
{
    private const float DotSize = 34;

    private StagesBarItem[] _items = [];
    private UiRow _row = null!;

    public void Init(int stages)
    {
        // The old dots leave the row first, or a second Init would add to them.
        foreach (var item in _items)
            item.Node.Destroy();
        _items = new StagesBarItem[Math.Max(stages, 0)];
        for (var i = 0; i < _items.Length; i++)
        {
            var item = new StagesBarItem(DotSize, offset);
            _row.Holding(item.Assemble().Rect);
            item.Init(i, stages);
            _items[i] = item;
        }
    }

    public void SetStage(int stage)
    {
        // A stage equal to the dot count marks them all done and none current.
        foreach (var item in _items)
            item.UpdateState(stage);
    }

    protected override Node Build() => Row(0).As(out _row);
}
