/*
 * Builds the booster button as a glow, an unlocked view and a locked view in one stack. The parts
 * are made once and kept in fields, and UpdateVisual then switches them on and off. Two clip
 * players serve it: one squashes the button on use, the other pulses the glow while a hint is on,
 * through SetHint.
 */
namespace Zelvo.UI;

partial class BoostersItemUI
{
    private const float Size = 176;
    private const float IconSize = 118;

    private static readonly Felt UsableFelt = Tone.Offer.Felt with { Radius = 54, Lip = 14, StitchInset = 12 };
    /// <summary>
    /// Copied from UsableFelt so that only the colours differ. Static fields are set in the order
    /// they are written, so this one must stay below UsableFelt.
    /// </summary>
    private static readonly Felt DisabledFelt = UsableFelt with { Top = Palette.Offer.Lighten(0.45f), Bottom = Palette.Offer.Lighten(0.25f) };

    private ZButton _button = null!;
    private UiText _countTextMesh = null!;
    private UiText _costTextMesh = null!;
    private UiText _lockedTextMesh = null!;
    private UiNode _unlockedView = null!;
    private UiNode _lockedView = null!;
    private UiNode _costView = null!;
    private UiNode _countView = null!;
    private UiNode _freeView = null!;
    private UiNode _adsView = null!;
    private UiImage _iconImage = null!;
    private UiImage _glow = null!;
    private FeltPatch _face = null!;
    private ClipPlayer _clicked = null!;
    private ClipPlayer _hint = null!;

    protected override Node Build()
    {
        // Count, free and ad badges share the bottom right corner, so no two may show together;
        // the conditions in UpdateVisual see to that.
        var unlocked = Stack(
                Kit.Patch(UsableFelt).Stretch().As(out _face),
                Kit.Icon(description.Icon, IconSize).As(out _iconImage),
                Kit.Badge(out _countTextMesh).At(Anchor.BottomRight, 14, -10).Named("Count").As(out _countView),
                Kit.Badge(Glyph.Plus, Tone.Confirm).At(Anchor.BottomRight, 14, -10).Named("Free").As(out _freeView),
                Kit.Badge(Art.Video, Tone.Neutral).At(Anchor.BottomRight, 14, -10).Named("Ads").As(out _adsView),
                Kit.Patch(Felt.Flat(Palette.Ink.Lighten(0.1f)) with { Radius = 26 },
                        Row(Space.Tiny, Kit.Icon(Art.Coin, 44), Label("", TextStyle.Tag).As(out _costTextMesh)))
                    .Padding(Space.Small, 0)
                    .Height(52)
                    .At(Anchor.Bottom, 0, -22)
                    .Named("Cost").As(out _costView))
            .Stretch()
            .As(out _unlockedView);
        var locked = Stack(
                Kit.Patch(Felt.Of(Palette.Muted) with { Radius = 54, Lip = 14, StitchInset = 12 }).Stretch(),
                Kit.Icon(Art.Lock, 96).At(0, 16),
                Label("", TextStyle.Tag).Size(160, 44).At(Anchor.Bottom, 0, 14).As(out _lockedTextMesh))
            .Stretch()
            .Named("Locked").As(out _lockedView);
        // Starts fully transparent, so nothing is seen until a hint plays. At 1.7 times the size
        // it is about 299 wide against the button's 176, and so reaches past its edges.
        var glow = Kit.Icon(Art.Glow, Size * 1.7f).Tint(Palette.Yellow.WithAlpha(0)).As(out _glow);
        // The click dips to 0.85, overshoots to 1.08 and rests at 1 again. The hint's alpha goes
        // from 0.25 to 0.8 and back to 0.25 within 1.2 s, ending where it began so that the loop
        // shows no jump.
        return Stack(glow, unlocked, locked)
            .Size(Size)
            .With(new ZButton(), out _button)
            .With(new ClipPlayer(new Clip("Click").Squash(unlocked, (0, 1), (0.08f, 0.85f), (0.22f, 1.08f), (0.32f, 1))), out _clicked)
            .Set(root => _hint = glow.Attach(new ClipPlayer(new Clip("Active") { Loops = true }
                .Float(alpha => _glow.Color = Palette.Yellow.WithAlpha(alpha), (0, 0.25f), (0.6f, 0.8f), (1.2f, 0.25f)))))
            .Named(Type.ToString());
    }

    private void SetHint(bool active)
    {
        if (active)
        {
            _hint.Play();
            return;
        }
        // The alpha is put back to zero by hand, so the glow is gone whatever point the pulse had
        // reached.
        _hint.Stop();
        _glow.Color = Palette.Yellow.WithAlpha(0);
    }
}
