/*
 * Builds the ad card's node tree and keeps hold of the progress bar in it. IsRewarded picks the
 * colour, heading and picture, and whether the hint is active. Build has to run before the first
 * ShowProgress, which OnFrame calls with the elapsed share of the ad's time.
 */
namespace Loomzy.Publisher;

partial class AdCard
{
    private const int AboveTheGame = 1000;

    private ProgressBar _progress = null!;

    protected override Node Build()
    {
        var ground = IsRewarded ? Palette.Offer : Palette.Neutral;
        var card = Kit.Patch(Felt.Of(ground) with { Radius = 72, Lip = 22, StitchInset = 22, IsWoven = true },
            Column(Space.Large,
                Label(Texts.Get(IsRewarded ? "ad.rewarded" : "ad.interstitial"), TextStyle.Button.On(ground)),
                Kit.Card(
                    Column(Space.Large,
                        Kit.Showcase(IsRewarded ? Art.Gift : Art.Thread, 340),
                        Image(Art.Logo).Size(620, 264),
                        Label(Texts.Get("ad.slogan"), TextStyle.Value)))
                    .Padding(Space.Huge, 96, Space.Huge, Space.Huge),
                Kit.ProgressBar(out _progress).Width(748),
                Label(Texts.Get("ad.rewarded_hint"), TextStyle.Count.On(ground)).Set(hint => hint.SetActive(IsRewarded))),
            Kit.Tag(Texts.Get("ad.tag"), Palette.Table).At(Anchor.TopLeft, Space.Huge, 28).Floating(),
            Kit.Cross().At(Anchor.TopRight, 24, 24).Floating().MayOverhang().With(new Button(), out var close));
        // The cross ends the ad by the same path as the timer, so pressing it before the three
        // seconds are over reports the ad as not watched.
        close.OnClick += Close;

        var canvas = new UiCanvas { PaintOrder = AboveTheGame }.Assemble();
        return canvas.Rect.Holding(Kit.Dim(), card.Padding(76).PoppingIn());
    }

    private void ShowProgress(float fraction) => _progress.FillAmount = fraction;
}
