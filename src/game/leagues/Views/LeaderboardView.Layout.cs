namespace Zelvo.UI.Leaderboards;

partial class LeaderboardView
{
    private const float ListWidth = 920;
    private const float LineHeight = 56;

    private LeaderboardPodiumView _podium = null!;
    private UiColumn _content = null!;
    private UiNode _lerpContent = null!;
    private UiNode _pinTopContent = null!;
    private UiNode _pinBottomContent = null!;
    private UiNode _pinTopShelf = null!;
    private UiNode _pinBottomShelf = null!;
    private UiNode _promotionLine = null!;
    private UiNode _demotionLine = null!;
    private ScrollView _scroll = null!;
    private SnapScorll _snapScroll = null!;

    public float ListHeight { private get; init; } = 760;

    private bool _alwaysHighlightMe;
    private bool _onlyMeInList;
    private float _itemLerpDuration = 5;

    /// <summary>The player's row keeps the player's look at every place, the podium's too.</summary>
    public bool AlwaysHighlightMe { init => _alwaysHighlightMe = value; }

    /// <summary>Only the player's row is shown, and no band lines.</summary>
    public bool OnlyMeInList { init => _onlyMeInList = value; }

    /// <summary>Seconds after which gliding mirrors reach their slots at the latest.</summary>
    public float ItemLerpDuration { init => _itemLerpDuration = value; }

    // Slots in the layout, their mirrors in a layer over them that scrolls with them, the pinned copies over both at the edges.
    protected override Node Build() =>
        Column(Space.Medium,
            Part(new LeaderboardPodiumView(), out _podium),
            Kit.Well(
                Stack(
                    Scroll(Axis.Vertical,
                            Stack(
                                Column(Space.Small,
                                        BandLine(Texts.Get("league.line_promote"), Palette.Confirm, "leagues/promote").Named("MoveUp").AsNode(out _promotionLine),
                                        BandLine(Texts.Get("league.line_demote"), Palette.Red, "leagues/demote").Named("MoveDown").AsNode(out _demotionLine))
                                    .As(out _content),
                                new UiNode("Mirrors").Stretch().Floating().As(out _lerpContent)),
                            out _scroll)
                        .Size(ListWidth, ListHeight)
                        .Named("List")
                        .With(new SnapScorll { SnapDirection = SnapScorll.Direction.Vertical, Duration = 0.5f }, out _snapScroll),
                    PinShelf(Anchor.Top).AsNode(out _pinTopShelf),
                    PinShelf(Anchor.Bottom).AsNode(out _pinBottomShelf),
                    PinEdge("PinTop", Anchor.Top).As(out _pinTopContent),
                    PinEdge("PinBottom", Anchor.Bottom).As(out _pinBottomContent))
                .Size(ListWidth, ListHeight)));

    /// <summary>The well's own sand under a pinned copy, from the list's edge to a row's gap past the copy.</summary>
    private static UiFill PinShelf(Vector2 edge) =>
        Fill(Palette.Sand).Size(ListWidth, LeaderboardItemView.Height + Space.Small).At(edge).Named("PinShelf").MayOverlap().Inactive()
            .Set(node => node.BlocksHits = false);

    private static UiNode PinEdge(string name, Vector2 edge) =>
        new UiNode(name).Size(ListWidth, LeaderboardItemView.Height).At(edge).MayOverlap().Set(node => node.BlocksHits = false);

    /// <summary>A stitched rule across the list with its band's arrow and name.</summary>
    private static UiNode BandLine(string text, Color color, string arrow) =>
        Stack(
                Fill(color.WithAlpha(0.55f)).Size(ListWidth - 40, 6),
                Kit.Tag(text, color).Height(LineHeight).Holding(Kit.Icon(Sprite.Load(arrow), 40).At(Anchor.Left, -30, 0).Floating()))
            .Size(ListWidth, LineHeight);
}
