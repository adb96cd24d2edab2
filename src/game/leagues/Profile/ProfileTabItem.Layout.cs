/*
 * Builds the cell of one profile item and keeps the nodes that change in fields. Build creates
 * every possible state at once, and UpdateView later fills the texts and switches the containers
 * on or off. Price, level, pass and claim share the bottom edge, which works because UpdateView's
 * conditions let at most one of them show. OnCreate needs the button and the containers, so Build
 * has to assign them first.
 */
namespace Loomzy.Leagues;

partial class ProfileTabItem
{
    private const float CellWidth = 210;
    private const float CellHeight = 240;
    private const float TapSeconds = 0.22f;
    private const float IconSize = 168;
    private const float LockBadgeSize = 52;

    private ZButton _button = null!;
    private ClipPlayer _tap = null!;
    private UiImage _icon = null!;
    private UiNode _selectedContainer = null!;
    private UiNode _availableContainer = null!;
    private UiText _cost = null!;
    private UiNode _lockedContainer = null!;
    /// <summary>
    /// The same label as _unlockDescription, held as a node to be switched on and off.
    /// </summary>
    private UiNode _levelContainer = null!;
    private UiText _unlockDescription = null!;
    private UiNode _battlePassContainer = null!;
    private UiNode _claimContainer = null!;

    // A locked item shows whole with a padlock badge in its corner; under it one line says what frees it: its price, its
    // level, or the season pass.
    protected override Node Build()
    {
        var face = Kit.Patch(Felt.Card,
                Kit.Icon(null, IconSize).At(Anchor.Top, 0, -8).As(out _icon),
                Kit.Icon(Art.Lock, LockBadgeSize).At(Anchor.TopRight, -8, -8).Named("Lock").AsNode(out _lockedContainer),
                Row(Space.Tiny, Kit.Icon(Art.Coin, 40), Label("", TextStyle.Count).As(out _cost))
                    .At(Anchor.Bottom, 0, 12)
                    .Named("Price")
                    .AsNode(out _availableContainer),
                Label("", TextStyle.Caption).At(Anchor.Bottom, 0, 14).Named("Level").As(out _unlockDescription)
                    .AsNode(out _levelContainer),
                Row(Space.Tiny, Kit.Icon(EventArt.Ticket, 48), Label(Texts.Get("profile.season_pass"), TextStyle.Caption))
                    .At(Anchor.Bottom, 0, 12)
                    .Named("Pass")
                    .AsNode(out _battlePassContainer),
                Kit.Tag(Texts.Get("profile.claim"), Palette.Confirm).Height(64).At(Anchor.Bottom, 0, 8).Pulsing(0.05f)
                    .Named("Claim")
                    .AsNode(out _claimContainer))
            .Stretch();
        // The selection patch comes first, so it lies under the face; its insets of -10 let a rim
        // of 10 show on each side, 230 by 260 around a cell of 210 by 240.
        var cell = Stack(
                Kit.Patch(Palette.Confirm).Stretch(-10, -10, -10, -10).Inactive().AsNode(out _selectedContainer),
                face)
            .Size(CellWidth, CellHeight)
            .CatchHits()
            .With(new ZButton(), out _button)
            .Named(config.Id);
        // Only the face is squashed, so the selection rim stays still: from 1 to 0.9 at 0.088 s,
        // and back to 1 at 0.22 s.
        _tap = cell.Attach(new ClipPlayer(new Clip("Tap").Squash(face, (0, 1), (TapSeconds * 0.4f, 0.9f), (TapSeconds, 1))));
        return cell;
    }
}
