namespace Zelvo.UI.Leaderboards;

using PromotionState = LeaderboardItemView.PromotionState;

/// <summary>
/// The league table, places from 1 down, with the podium of the first three. Rows are made once and kept: filling the list
/// again only redraws them, so opening it every time costs no new drawing objects.
/// </summary>
public sealed partial class LeaderboardView : Component
{
    private readonly List<LeaderboardItemView> _rows = [];
    private UiColumn _content = null!;
    private ScrollView _scroll = null!;
    private LeaderboardPodiumView _podium = null!;

    public int Players { get; set; } = 50;

    public int PromotePlayers { get; set; }

    public int DemotePlayers { get; set; }

    public bool IsLastLeague { get; set; }

    public int DemotePlayersAfter => Players - DemotePlayers;

    public LeaderboardPodiumView Podium => _podium;

    public IReadOnlyList<LeaderboardItemView> Items => _rows.GetRange(0, Count);

    public ScrollView ScrollView => _scroll;

    private int Count { get; set; }

    /// <summary>Adds the next row, in place order.</summary>
    public void Add(bool isMe, int place, int score, string name, Sprite? avatar, Sprite? accessory)
    {
        if (Count == _rows.Count)
        {
            Part<LeaderboardItemView>(out var row);
            _content.Add(row.Rect);
            _rows.Add(row);
        }
        var item = _rows[Count++];
        item.Rect.SetActive(true);
        item.Init(isMe, place, score, name, avatar, accessory, GetPromotion(place));
        if (place <= LeaderboardPodiumView.Places)
            _podium.SetWinner(place, name, avatar, accessory);
    }

    public void Clear()
    {
        for (var i = 0; i < _rows.Count; i++)
            _rows[i].Rect.SetActive(false);
        Count = 0;
    }

    /// <summary>Starts at the top, or at the player's row when it lies further down.</summary>
    public void Show()
    {
        var mine = Items.FirstOrDefault(row => row.IsMe);
        _scroll.Progress = 0;
        if (mine is not null && Count > 1 && mine.Place > LeaderboardPodiumView.Places + 1)
            _scroll.Progress = (mine.Place - 1) / (float)(Count - 1);
        GameEvents.OnLeaderBoardShowed.Invoke();
    }

    /// <summary>The promotion band takes the top places; the demotion band starts at place <see cref="DemotePlayersAfter"/>.</summary>
    public PromotionState GetPromotion(int place)
    {
        if (PromotePlayers <= 0 && place >= DemotePlayersAfter)
            return PromotionState.Demote;
        if (DemotePlayers <= 0 && place > PromotePlayers)
            return PromotionState.None;
        if (place <= PromotePlayers)
            return IsLastLeague ? PromotionState.None : PromotionState.Promote;
        return place >= DemotePlayersAfter ? PromotionState.Demote : PromotionState.None;
    }
}
