namespace Zelvo.UI.Leaderboards;

/// <summary>What a gift holds, over the medal that was pressed, for a few seconds.</summary>
public sealed partial class LeaderboardRewardTooltip : Component
{
    private const float ShowSeconds = 2.5f;

    private UiRow _items = null!;
    private UiNode _body = null!;
    private Routine? _showRoutine;

    public void Clear()
    {
        foreach (var child in _items.Children.ToList())
            child.Destroy();
    }

    public void Add(IEnumerable<RewardData> items)
    {
        foreach (var item in items)
            _items.Add(Kit.RewardTile(item.Sprite ?? RewardData.Of(item.WalletType, item.Count).Sprite!, $"{item.Count}"));
    }

    /// <summary>A new show while one runs starts the time over.</summary>
    public void Show()
    {
        _showRoutine?.Stop();
        _showRoutine = StartRoutine(ShowRoutine());
        GameEvents.OnTooltipShowed.Invoke();
    }

    private IEnumerable<Wait> ShowRoutine()
    {
        _body.SetActive(true);
        yield return Wait.Seconds(ShowSeconds);
        _body.SetActive(false);
    }
}
