/*
 * Builds the lives popup once with all its alternatives in place: timer and full-lives note,
 * refill button and ad button. Nothing here chooses between them; UpdateState switches their
 * containers and fills in the texts left empty.
 */
namespace Zelvo.UI;

partial class LivesPopupUI
{
    /// <summary>
    /// With Rows this caps the hearts drawn at 10. UpdateLives hands places out row by row, so a
    /// larger maximum would need more rows to show in full.
    /// </summary>
    private const int HeartsPerRow = 5;
    private const int Rows = 2;
    private const float ButtonWidth = 600;

    protected override Node Build()
    {
        // Created before the popup tree, which mounts these same instances; UpdateLives later
        // fills them in this order.
        _livesContainers = [.. Enumerable.Range(0, Rows).Select(_ => new LivesContainer(HeartsPerRow))];
        return Kit.Popup(Kit.Ribbon("", out _titleText), out _closeButton,
            Column(Space.Small, _livesContainers.Select(Part)),
            Part(new LivesPassOffer(), out _passOffer),
            Column(Space.Small,
                    Label(Texts.Get("lives.next"), TextStyle.Body),
                    Kit.Timer(out _timerText))
                .As(out _timerContainer),
            Kit.Well(Label(Texts.Get("lives.full_hint"), TextStyle.Body).Width(Kit.ContentWidth - 2 * Space.Large).Wrap())
                .As(out _fullLivesContainer),
            Stack(
                    Kit.Button(Tone.Confirm, out _buyButton,
                            Kit.Icon(Art.Heart, 84),
                            Label("", Tone.Confirm.Text).As(out _buyCountText),
                            Gap(Space.Small),
                            Kit.Icon(Art.Coin, 76),
                            Label("", Tone.Confirm.Text).As(out _buyCostText))
                        .Width(ButtonWidth)
                        .Named("Refill"))
                .As(out _buyButtonContainer),
            Stack(
                    Kit.AdButton(RewardedPlaces.ExtraHealth, out _adsButton,
                            Label(Texts.Get("lives.ad"), Tone.Offer.Text),
                            Kit.Icon(Art.Heart, 84))
                        .Width(ButtonWidth)
                        .Named("Ad"))
                .As(out _adsButtonContainer));
    }
}
