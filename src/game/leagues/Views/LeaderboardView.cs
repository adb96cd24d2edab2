namespace Zelvo.UI.Leaderboards;

using Appearance = LeaderboardItemView.Appearance;
using PromotionState = LeaderboardItemView.PromotionState;

/// <summary>
/// The league table, places from 1 down, with the podium of the first three and the lines of the promotion and demotion bands.
/// Slot rows sit unseen in the layout and fix where each row belongs; their mirrors draw them, and glide to new places when
/// the table is sorted. The player's row is pinned to the top or bottom edge while it is scrolled out of sight.
/// </summary>
public sealed partial class LeaderboardView : Component, ILateFrameListener
{
    private const float RevealSeconds = 0.1f;
    private const int RevealedOneByOne = 5;
    private const int SnapFromPlace = 5;
    private const float SilentSeconds = 1.5f;
    private const int AnimatedPlaces = 5;
    private const float SortSettleSeconds = 0.5f;
    private const float PodiumSeconds = 1;

    /// <summary>A tenth of a world unit, in UI units: closer than this counts as in place.</summary>
    private const float Closeness = 19.2f;

    private readonly List<LeaderboardItemView> _items = [];
    private readonly Dictionary<LeaderboardItemView, LeaderboardItemView> _lerpItems = [];
    private LeaderboardItemView? _pinnedItem;
    private LeaderboardItemView? _pinTopItem;
    private LeaderboardItemView? _pinBottomItem;
    private LeaderboardItemView? snapOnFill;
    private bool isPinEnabled;
    private bool _isPinSilent = true;
    private PinState currentPin;
    private bool ignoreLerpOnSort;
    private float _itemLerpTime;
    private Routine? _showRoutine;
    private Routine? _sortRoutine;

    public enum PinState
    {
        None = 0,
        Top = 1,
        Bottom = 2,
    }

    public int Players { get; set; } = 50;

    public int PromotePlayers { get; set; }

    public int DemotePlayers { get; set; }

    public bool IsLastLeague { get; set; }

    /// <summary>Whether the league ranks the player above everyone of an equal score, rather than whoever reached it first.</summary>
    public bool PlayerLeadsTies { get; set; }

    public int DemotePlayersAfter => Players - DemotePlayers;

    /// <summary>Whether the league's end moves a player up from the top places with no score at all.</summary>
    public bool PromotesWithoutScore { get; set; } = true;

    public LeaderboardPodiumView Podium => _podium;

    /// <summary>The slot rows, in place order.</summary>
    public IReadOnlyList<LeaderboardItemView> Items => _items;

    /// <summary>Each slot row's mirror.</summary>
    public IReadOnlyDictionary<LeaderboardItemView, LeaderboardItemView> LerpItems => _lerpItems;

    public ScrollView ScrollView => _scroll;

    public bool IsShowing { get; private set; }

    public bool IsSorting { get; private set; }

    public bool IsLerping { get; private set; }

    public bool IsSnapping => _snapScroll.IsSnapping;

    public PinState CurrentPin
    {
        get => currentPin;
        private set
        {
            if (value == currentPin)
                return;
            currentPin = value;
            ShowPinned(value);
            if (!_isPinSilent)
                GameEvents.OnLeaderBoardItemPinned.Invoke();
        }
    }

    public Action? OnShow { get; set; }

    /// <summary>Adds the next row, in place order, while the list is hidden; showing the list reveals it.</summary>
    public void Add(bool isMe, int place, int score, string playerName, Sprite? avatar, Sprite? accessory,
        Dictionary<Appearance, Pool> appearances)
    {
        var row = NewRow(_content, appearances);
        (row.IsMe, row.Place, row.Score, row.PlayerName) = (isMe, place, score, playerName);
        (row.Avatar, row.Accessory, row.IsLastLeague) = (avatar, accessory, IsLastLeague);
        if (isMe)
        {
            Pin(row);
            if (place >= SnapFromPlace)
                snapOnFill = row;
        }
        _items.Add(row);
        // The lines follow the last row of a band; by position, so that a tie on the line cannot lose it.
        if (_items.Count == PromotePlayers)
            _promotionLine.MoveToLast();
        if (_items.Count == Players - DemotePlayers - 1)
            _demotionLine.MoveToLast();

        var mirror = NewRow(_lerpContent, appearances);
        mirror.Rect.IgnoresLayout = true;
        mirror.Rect.BlocksHits = false;
        _lerpItems.Add(row, mirror);
        row.InheritedItems.Add(mirror);

        row.SetAppearance(GetAppearance(row));
        UpdatePromotion(row);
        row.UpdateView();
        row.Rect.Alpha = 0;
        foreach (var node in (UiNode[])[row.Rect, mirror.Rect, _promotionLine, _demotionLine])
            node.SetActive(false);
    }

    public void Show(bool show)
    {
        _showRoutine?.Stop();
        if (!show)
            return;
        IsShowing = true;
        UpdatePodium();
        _showRoutine = StartRoutine(ShowRoutine());
        GameEvents.OnLeaderBoardShowed.Invoke();
    }

    /// <summary>
    /// Raises a row's score, and every place follows it in the same frame; <see cref="Sort"/> then moves the rows to their
    /// places.
    /// </summary>
    public void AddScore(LeaderboardItemView row, int score)
    {
        row.Score += score;
        Rank();
        row.ScoreAnimation();
    }

    public void Sort(Action? onComplete)
    {
        _sortRoutine?.Stop();
        _sortRoutine = StartRoutine(SortRoutine(onComplete));
    }

    /// <summary>Scrolls until the row is in the middle, or near it where an edge of the list would cut a band line.</summary>
    public void Snap(LeaderboardItemView row, Action? onComplete) =>
        _snapScroll.Snap(row.Rect, onComplete, centring => centring + BandLinesInSight(row.Rect, centring));

    /// <summary>Gives every row's look back to its pool, then takes the rows away. The pinned copies stay until the next pin.</summary>
    public void Clear()
    {
        foreach (var (row, mirror) in _lerpItems)
        {
            mirror.Release();
            row.Release();
        }
        _items.Clear();
        _lerpItems.Clear();
        snapOnFill = null;
    }

    /// <summary>
    /// The band of the row's place, as the league's end counts it: of rows tied across a band line, those under it are
    /// outside the band, though they share the score of one above.
    /// </summary>
    public PromotionState UpdatePromotion(LeaderboardItemView row)
    {
        var state = GetPromotion(row.Place);
        // The player first among the zeros of a week's start does not move up with none, so the row promises no move up.
        var unearned = state == PromotionState.Promote && row.IsMe && row.Score <= 0 && !PromotesWithoutScore;
        return row.Promotion = unearned ? PromotionState.None : state;
    }

    /// <summary>
    /// The band of a place from 1. The promotion band takes the top places; the demotion band starts at place
    /// <see cref="DemotePlayersAfter"/>, below the promotion band where a small league would have them meet. A league that
    /// moves nobody down has no demotion band, unless it moves nobody up either: then its last place lies past the line.
    /// </summary>
    public PromotionState GetPromotion(int place)
    {
        var promotes = place <= PromotePlayers;
        var demotes = place > PromotePlayers && place >= DemotePlayersAfter && (DemotePlayers > 0 || PromotePlayers <= 0);
        return promotes ? PromotionState.Promote : demotes ? PromotionState.Demote : PromotionState.None;
    }

    /// <summary>The podium's medals for the first three places; the player's own look below them, or everywhere if so set.</summary>
    public Appearance GetAppearance(LeaderboardItemView row) =>
        row.IsMe && _alwaysHighlightMe ? Appearance.Player
        : row.Place switch
        {
            1 => Appearance.Gold,
            2 => Appearance.Silver,
            3 => Appearance.Bronze,
            _ => row.IsMe ? Appearance.Player : Appearance.Default,
        };

    void ILateFrameListener.OnLateFrame()
    {
        var gliding = IsSorting && !ignoreLerpOnSort;
        var share = Math.Clamp(_itemLerpTime / _itemLerpDuration, 0, 1);
        var lerping = false;
        foreach (var (row, mirror) in _lerpItems)
        {
            var slot = row.Rect;
            var rect = mirror.Rect;
            rect.Size = slot.Size;
            rect.LocalScale = slot.LocalScale;
            rect.SetActive(slot.ActiveInTree);
            var target = PositionOf(slot);
            if (!gliding)
            {
                rect.Offset = target;
                continue;
            }
            rect.Offset += (target - rect.Offset) * share;
            lerping |= Vector2.Distance(slot.ScreenCenter, rect.ScreenCenter) > Closeness;
        }
        IsLerping = lerping;
        _itemLerpTime = gliding ? _itemLerpTime + Time.Delta : 0;
        UpdatePin();
    }

    protected override void OnEnable()
    {
        isPinEnabled = false;
        Show(true);
        _isPinSilent = true;
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        Show(false);
        IsShowing = IsSorting = false;
        ShowPinned(PinState.None);
        currentPin = PinState.None;
        isPinEnabled = false;
        _isPinSilent = true;
        Clear();
    }

    private LeaderboardItemView NewRow(UiNode parent, Dictionary<Appearance, Pool> appearances)
    {
        var row = Template.Create<LeaderboardItemView>();
        parent.Add(row.Node);
        row.Init(appearances);
        return row;
    }

    /// <summary>Copies the player's row to both edges; the copies show only while the row is out of sight that way.</summary>
    private void Pin(LeaderboardItemView row)
    {
        foreach (var copy in (LeaderboardItemView?[])[_pinTopItem, _pinBottomItem])
            copy?.Release();
        _pinnedItem = row;
        _pinTopItem = PinnedCopy(_pinTopContent);
        _pinBottomItem = PinnedCopy(_pinBottomContent);
        currentPin = PinState.None;

        LeaderboardItemView PinnedCopy(UiNode edge)
        {
            var copy = NewRow(edge, row.Appearances);
            copy.Rect.Alpha = 0;
            copy.Rect.SetActive(false);
            copy.ShowPinMask(true);
            row.InheritedItems.Add(copy);
            return copy;
        }
    }

    // The shelf under a pinned copy hides the rows that pass beneath it, so that none peeks out round its edges.
    private void ShowPinned(PinState pin)
    {
        _pinTopItem?.Rect.SetActive(pin == PinState.Top);
        _pinBottomItem?.Rect.SetActive(pin == PinState.Bottom);
        _pinTopShelf.SetActive(pin == PinState.Top && _pinTopItem is not null);
        _pinBottomShelf.SetActive(pin == PinState.Bottom && _pinBottomItem is not null);
    }

    private void UpdatePin()
    {
        if (!isPinEnabled || _pinnedItem is null || !_lerpItems.TryGetValue(_pinnedItem, out var mine) || _pinTopItem is null
            || _pinBottomItem is null)
            return;
        var y = mine.Rect.ScreenCenter.Y;
        CurrentPin = y > _pinTopContent.ScreenCenter.Y + Closeness ? PinState.Top
            : y < _pinBottomContent.ScreenCenter.Y - Closeness ? PinState.Bottom
            : PinState.None;
    }

    private void UpdatePodium()
    {
        for (var place = 1; place <= LeaderboardPodiumView.Places && place <= _items.Count; place++)
        {
            var row = _items[place - 1];
            _podium.SetWinner(place, row.PlayerName, row.Avatar, row.Accessory);
        }
    }

    /// <summary>
    /// How much further to scroll, once the content has moved by <paramref name="centring"/>, so that a band line an edge
    /// would cut shows whole; never so far that the row leaves the middle part of the list.
    /// </summary>
    private Vector2 BandLinesInSight(UiNode row, Vector2 centring)
    {
        var (viewLow, viewHigh) = SpanInContent(_scroll.Viewport);
        var (low, high) = (viewLow - centring.Y, viewHigh - centring.Y);
        var (rowLow, rowHigh) = SpanInContent(row);
        var slack = MathF.Max(0, (high - low - (rowHigh - rowLow)) / 2);
        foreach (var line in (UiNode[])[_promotionLine, _demotionLine])
        {
            if (!line.ActiveInTree)
                continue;
            var (lineLow, lineHigh) = SpanInContent(line);
            var nudge = lineLow < high && high < lineHigh ? high - lineHigh
                : lineLow < low && low < lineHigh ? low - lineLow
                : 0;
            if (nudge != 0)
                return new Vector2(0, Math.Clamp(nudge, -slack, slack));
        }
        return Vector2.Zero;
    }

    /// <summary>From the bottom to the top of a node, in the content's own units.</summary>
    private (float Low, float High) SpanInContent(UiNode node)
    {
        var bounds = node.ScreenBounds;
        var (a, b) = (_scroll.Content.FromScreen(bounds.Min).Y, _scroll.Content.FromScreen(bounds.Max).Y);
        return (MathF.Min(a, b), MathF.Max(a, b));
    }

    /// <summary>Where a mirror in the glide layer stands over its slot.</summary>
    private Vector2 PositionOf(UiNode slot) => _lerpContent.FromScreen(slot.ScreenCenter) - _lerpContent.LocalBounds.Center;
}
