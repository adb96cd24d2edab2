/*
 * Builds the fixed frame of a league row: the player's outline, the promotion marker, and the
 * shadow and rim of a pinned copy. The look is not made here; TakeLook adds it later and restores
 * the stacking order around it. Draw and ShowPinMask then switch the frame's parts.
 */
namespace Zelvo.UI.Leaderboards;

partial class LeaderboardItemView
{
    public const float Height = 132;
    private const float Width = 900;
    private const float ShadowDrop = 10;

    private static readonly Sprite[] placeMedals =
        [Sprite.Load("leagues/place-1"), Sprite.Load("leagues/place-2"), Sprite.Load("leagues/place-3")];

    /// <summary>
    /// Indexed by the number of PromotionState, so the order must match it: 0 none, 1 promote, 2
    /// demote.
    /// </summary>
    private static readonly Sprite?[] _promotionMarkers = [null, Sprite.Load("leagues/promote"), Sprite.Load("leagues/demote")];

    private UiNode _playerMarker = null!;
    private UiImage _promotionMarker = null!;
    private UiNode[] pinMask = [];

    // The look goes first, under the markers; the pin mask lifts a pinned copy off the list with a shadow and a stitch.
    protected override Node Build()
    {
        var shadow = Kit.Patch(Felt.Flat(Palette.Ink.WithAlpha(0.28f)) with { Radius = 40 }).Stretch(-4, ShadowDrop, -4, -ShadowDrop).Inactive();
        var rim = Kit.Patch(new Felt(Color.Clear, Color.Clear) { Radius = 44, Stitch = Palette.Frame, StitchInset = 2 })
            .Stretch(-6).Inactive();
        // TakeLook moves these to the front one by one, so the rim ends lowest, then the shadow,
        // then the look.
        pinMask = [shadow, rim];
        return Stack(
                shadow,
                Kit.Patch(new Felt(Color.Clear, Color.Clear) { Radius = 40, Stitch = Palette.Ink, StitchInset = 4 })
                    .Stretch(-3)
                    .AsNode(out _playerMarker),
                rim,
                Kit.Icon(null, 50).At(Anchor.Right, -26, 0).As(out _promotionMarker))
            .Size(Width, Height);
    }
}
