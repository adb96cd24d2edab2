namespace Zelvo.UI.Leaderboards;

/// <summary>The leagues from the lowest, joined by stitched threads, each medal with its gift; leagues not yet reached are grey.</summary>
public sealed partial class LeaderboardsRoadmapView : Component
{
    public const string GiftActiveClip = "LeaderboardGiftActiveIdle";
    public const string GiftIdleClip = "LeaderboardGiftIdle";

    private readonly List<UiImage> _medals = [];
    private readonly List<UiNode> _points = [];
    private readonly List<Gift> _gifts = [];
    private UiRow _content = null!;
    private LeaderboardRewardTooltip _tooltip = null!;

    /// <summary>The view, and the league number (index + 1) of the medal pressed.</summary>
    public static event Action<LeaderboardsRoadmapView, int>? OnClick;

    public int Current { get; private set; }

    public LeaderboardRewardTooltip Tooltip => _tooltip;

    /// <summary>One medal a league, in order, with a thread between each two. Meant to run once.</summary>
    public void Init(IEnumerable<Sprite?> icons)
    {
        foreach (var icon in icons)
        {
            var number = _medals.Count + 1;
            var medal = Medal(icon, out var button, out var image, out var gift);
            button.OnClick += () => OnClick?.Invoke(this, number);
            _content.Add(medal);
            _medals.Add(image);
            _gifts.Add(gift);
            var point = Point();
            _content.Add(point);
            _points.Add(point);
        }
        if (_points.Count > 0)
        {
            _points[^1].Destroy();
            _points.RemoveAt(_points.Count - 1);
        }
    }

    /// <summary>Leagues up to this one are in colour.</summary>
    public void SetCurrent(int league)
    {
        Current = league;
        for (var i = 0; i < _medals.Count; i++)
        {
            _medals[i].Grey = league < i;
            _medals[i].Alpha = league >= i ? 1 : UnreachedAlpha;
        }
    }

    /// <summary>A shining gift can be claimed; a plain one only shows what it holds.</summary>
    public void ShowGiftIcon(int league, bool show, bool shine)
    {
        var gift = _gifts[league];
        gift.Icon.SetActive(show);
        gift.Shine.SetActive(shine);
        gift.Animation.Stop();
        gift.Animation.Play(shine ? GiftActiveClip : GiftIdleClip);
    }

    /// <summary>Shows the tooltip over the medal of that league number.</summary>
    public void ShowRewards(int league) => Tooltip.Show(_medals[league - 1].ScreenCenter);

    /// <summary>A medal's gift: its icon, the shine behind it and its idle clips.</summary>
    private sealed record Gift(UiNode Icon, UiNode Shine, ClipPlayer Animation);
}
