namespace Zelvo.UI.Leaderboards;

/// <summary>The leagues from the lowest, each medal with its gift; leagues above the player's are greyed.</summary>
public sealed partial class LeaderboardsRoadmapView : Component
{
    private readonly List<UiImage> _medals = [];
    private readonly List<UiNode> _gifts = [];
    private UiRow _content = null!;
    private LeaderboardRewardTooltip _tooltip = null!;

    /// <summary>The view, and the league number (index + 1) of the medal pressed.</summary>
    public static event Action<LeaderboardsRoadmapView, int>? OnClick;

    public int Current { get; private set; }

    public LeaderboardRewardTooltip Tooltip => _tooltip;

    public void Init(IEnumerable<Sprite?> icons)
    {
        foreach (var icon in icons)
        {
            var number = _medals.Count + 1;
            var medal = Medal(icon, out var button, out var gift);
            button.OnClick += () => OnClick?.Invoke(this, number);
            _content.Add(medal);
            _medals.Add(medal.Subtree().OfType<UiImage>().First());
            _gifts.Add(gift);
        }
    }

    public void SetCurrent(int league)
    {
        Current = league;
        for (var i = 0; i < _medals.Count; i++)
            _medals[i].Alpha = league >= i ? 1 : 0.45f;
    }

    public void ShowGiftIcon(int league, bool show, bool shine)
    {
        _gifts[league].SetActive(show);
        _gifts[league].Children.First().SetActive(shine);
    }

    public void ShowRewards(int league) => Tooltip.Show();
}
