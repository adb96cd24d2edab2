/*
 * Builds the cell and defines its three looks, among which UpdateView chooses. The face and the
 * reward row are separate from the ribbon, lock and tick, so a claimed cell can fade without
 * fading its marks. The row starts empty and is filled by SetRewards.
 */
namespace Zelvo.UI.BattlePass;

partial class BattlePassStageViewItem
{
    private const float CellWidth = 330;
    private const float CellHeight = 220;

    // The rewards sit a little high, so that the claim ribbon hanging from the bottom edge leaves their amounts clear.
    private const float ContentLift = 12;

    private FeltPatch _face = null!;
    private UiNode _content = null!;
    private UiNode _claimRibbon = null!;
    private UiNode _lockedIcon = null!;
    private UiNode _checkMark = null!;
    private ZButton _button = null!;
    private Clip _press = null!;

    /// <summary>
    /// The base color of the track, from which the default and claimed looks are lightened; the
    /// claimable look has colors of its own to stand out.
    /// </summary>
    private Color Ground => isPremium ? Palette.Offer : Palette.Sand;

    private Felt DefaultFelt => Felt.Of(Ground.Lighten(0.35f)) with { Radius = 44, Lip = 10 };

    private Felt ClaimFelt => Felt.Of(isPremium ? Palette.Yellow : Palette.Confirm.Lighten(0.55f)) with
    {
        Radius = 44,
        Lip = 12,
        Rim = 8,
        RimColor = isPremium ? Palette.Orange : Palette.Confirm,
    };

    private Felt ClaimedFelt => Felt.Flat(Ground.Lighten(0.2f)) with { Radius = 44 };

    /// <summary>
    /// The lock and the tick share one corner, which works because UpdateView shows the lock only
    /// on unclaimed cells and the tick only on claimed ones.
    /// </summary>
    protected override Node Build()
    {
        var root = Stack(
            Kit.Patch(DefaultFelt).Stretch().As(out _face),
            Row(Space.Small).At(0, ContentLift).As(out _content),
            Kit.Tag(Texts.Get("pass.claim"), Palette.Confirm).At(Anchor.Bottom, 0, -22).Pulsing(0.06f).Floating()
                .AsNode(out _claimRibbon),
            Kit.Icon(Art.Lock, 72).At(Anchor.TopRight, 10, 10).Floating().AsNode(out _lockedIcon),
            Kit.Badge(Glyph.Tick, Tone.Confirm).At(Anchor.TopRight, 10, 10).Floating().AsNode(out _checkMark))
            .Size(CellWidth, CellHeight)
            .With(new ZButton(), out _button);
        // Dips to 0.9, overshoots to 1.06 and ends at 1, so a finished press leaves the cell at
        // its full size.
        _press = new Clip("Claim").Scale(root, (0, 1), (0.08f, 0.9f), (0.22f, 1.06f), (0.32f, 1));
        return root;
    }
}
