namespace Zelvo.UI;

using Storages = Zelvo.Storages.Storages;

/// <summary>A row of bubbles for the level to play and the ones after it.</summary>
public sealed partial class LevelsContainer(int count) : Entity
{
    private LevelUiItem[] _items = [];

    public IReadOnlyList<LevelUiItem> Items => _items;

    protected override void OnEnable()
    {
        base.OnEnable();
        var level = Storages.Get<GameStorage>().Data.Level;
        foreach (var (i, item) in _items.Index())
            item.Init(level + i);
    }
}
