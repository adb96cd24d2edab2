using System.Globalization;

/// <summary>A row of reward tiles, each an icon with its count.</summary>
public sealed partial class LeaderboardProgressRewardsView : Component
{
    private readonly List<UiNode> _cells = [];
    private UiRow _content = null!;

    public void Add(Sprite? icon, int count)
    {
        var cell = Kit.RewardTile(icon ?? Art.Gift, "x" + count.ToString(CultureInfo.InvariantCulture));
        _content.Add(cell);
        _cells.Add(cell);
    }

    public void Clear()
    {
        foreach (var cell in _cells)
            cell.Destroy();
        _cells.Clear();
    }
}
