/*
 * Builds the menu tile and hands its parts to the other half of the class, which only fills,
 * toggles and animates them. The ticket button carries the claim tag, the crown and a sparkle; the
 * keys bar and the point a won key flies from are laid around it.
 */
namespace Zelvo.UI;

partial class BattlePassButton
{
    // The keys bar sits on the tile's top edge, half above it.
    private const float KeysRoom = 20;

    // The bought pass wears a crown on the tile's corner.
    private const float CrownSize = 64;
    private const float CrownInset = -14;

    private ZButton _button = null!;
    private UiNode _spawnRect = null!;
    private UiText _countText = null!;
    private UiText _timerText = null!;
    private UiNode _timer = null!;
    private UiNode _collect = null!;
    private ProgressBar _fill = null!;
    private ClipPlayer _burst = null!;
    private Clip _burstClip = null!;

    protected override Node Build()
    {
        // Starts transparent and the clip below ends at zero alpha, so the sparkle is seen only
        // while the burst plays.
        var sparkle = Kit.Icon(Art.Sparkle, 200).Tint(Palette.Yellow).Alpha(0);
        var tile = Stack(
                Kit.FeatureButton(EventArt.Ticket, out _button, out _timerText).Named("BattlePass"),
                Kit.Tag(Texts.Get("pass.claim"), Palette.Confirm).Height(52).At(Anchor.Bottom, 0, -30).Floating().Pulsing(0.06f)
                    .AsNode(out _collect),
                Kit.Icon(Art.Crown, CrownSize).At(Anchor.TopRight, CrownInset, CrownInset).Floating().AsNode(out var crown),
                sparkle.Floating())
            .Size(156)
            .With(new IsBattlePassPurchased([crown], []))
            .At(Anchor.Top, 0, -KeysRoom);
        var root = Stack(
                tile,
                Kit.ProgressBar(out _fill, Palette.Yellow).Size(150, 46).At(Anchor.Top).Floating()
                    .Holding(Label("", TextStyle.Tag).Stretch(8, 0, 8, 0).As(out _countText)),
                Gap(1).At(0, -500).Floating().AsNode(out _spawnRect))
            .Size(Kit.FeatureSlot + new Vector2(0, KeysRoom));
        // The countdown text doubles as the node that UpdateState hides while the claim tag is
        // shown.
        _timer = _timerText;
        _burst = sparkle.Attach(new ClipPlayer());
        // Over 0.35 seconds the sparkle grows from 0.3 to 1.4 of its size while it fades out.
        _burstClip = new Clip("Collect").Scale(sparkle, (0, 0.3f), (0.35f, 1.4f)).Alpha(sparkle, (0, 1), (0.35f, 0));
        return root;
    }
}
