namespace Loomzy.Leagues;

partial class ProfilePopupUI
{
    private const float UnlockSeconds = 1.6f;
    private const int Columns = 3;
    private const float SnapSeconds = 0.6f;
    private const float RefusalWidth = 600;

    /// <summary>Room around the cells for the frame of the worn one, which the scrolling grid would cut.</summary>
    private const float FrameRoom = Space.Small;

    /// <summary>Three rows show at once; more rows scroll.</summary>
    private const float GridHeight = 3 * 240 + 2 * Space.Small + 2 * FrameRoom;

    private static readonly Vector2 Cell = new(210, 240);
    private static readonly TextLook TabLook = Tone.Neutral.Text with { Size = 44, OutlineWidth = 5 };

    private ZButton _closeButton = null!;
    private ProfileAvatarView _avatar = null!;
    private TextField _username = null!;
    private UiNode _refusal = null!;
    private UiText _refusalText = null!;
    private UiGrid _grid = null!;
    private ScrollView _gridScroll = null!;
    private SnapScorll _tabSnapScroll = null!;
    private UiRow _tabs = null!;
    private UiNode _unlockedItem = null!;
    private UiImage _unlockedImage = null!;
    private ClipPlayer _getItemAnim = null!;

    protected override Node Build() =>
        Overlay(
            Kit.Popup(Texts.Get("profile.title"), out _closeButton,
                Part(new ProfileAvatarView { Size = 260 }, out _avatar),
                Stack(
                    Kit.Well(
                            Row(Space.Small,
                                Kit.Icon(Glyph.Pencil, 56),
                                Field(TextStyle.Value with { Size = 54 }, Texts.Get("profile.name_hint"), out _username)
                                    .Size(640, 80)
                                    .Named("Name")))
                        .Width(Kit.ContentWidth),
                    RefusalBubble()),
                Row(Space.Medium).As(out _tabs),
                Kit.Well(
                        Scroll(Axis.Vertical, Grid(Columns, Cell, new Vector2(Space.Medium, Space.Small)).Padding(FrameRoom).As(out _grid), out _gridScroll)
                            .Size(Columns * Cell.X + (Columns - 1) * Space.Medium + 2 * FrameRoom, GridHeight)
                            .Named("Grid")
                            .With(new SnapScorll { SnapDirection = SnapScorll.Direction.Vertical, Duration = SnapSeconds }, out _tabSnapScroll))
                    .Width(Kit.ContentWidth)),
            UnlockedItem());

    /// <summary>Says why a typed name was not taken, hanging below the name over the tabs for a while.</summary>
    private UiNode RefusalBubble() =>
        Kit.Bubble(Anchor.Top, Label("", TextStyle.Body).Width(RefusalWidth).Wrap().As(out _refusalText))
            .Pivot(Anchor.Top)
            .At(Anchor.Bottom, 0, -Space.Small)
            .Floating()
            .PoppingIn()
            .Inactive()
            .Named("NameRefused")
            .AsNode(out _refusal);

    // Every tab's label is set at one size that the longest fits, so that no tab reads smaller than another.
    private static ZButton TabButton(string label, out UiNode node)
    {
        node = Kit.Button(Tone.Neutral, out var button, Label(label, TabLook)).Size(360, 110).Named(label);
        return button;
    }

    /// <summary>The item just bought, over rays, rising and fading.</summary>
    private UiNode UnlockedItem()
    {
        var item = Kit.Icon(null, 340).As(out _unlockedImage);
        var holder = Stack(Kit.Rays(760), item, Label(Texts.Get("profile.unlocked"), TextStyle.Huge).At(Anchor.Bottom, 0, -40))
            .Size(420)
            .Set(node => node.BlocksHits = false)
            .Inactive();
        _getItemAnim = holder.Attach(new ClipPlayer(new Clip("GetItem")
            .Scale(item, (0, 0.2f), (0.25f, 1.15f), (0.4f, 1), (UnlockSeconds, 1))
            .Alpha(holder, (0, 0), (0.15f, 1), (UnlockSeconds - 0.35f, 1), (UnlockSeconds, 0))));
        return _unlockedItem = holder;
    }
}
