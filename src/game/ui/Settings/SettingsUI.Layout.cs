/*
 * Builds the settings popup and hands its controls to the fields that Subscribe and Show use, so
 * it has to run before either. Both link columns are built every time; Show then activates the
 * menu one or the level one, depending on whether a level is on screen.
 */
namespace Zelvo.UI;

partial class SettingsUI
{
    private const float LinkWidth = 640;
    private const float LinkHeight = 124;

    /// <summary>
    /// The sale tag sits inside the no-ads container, so hiding the offer hides the tag too. The
    /// price label starts empty because Show fills it from the current purchase. Only the consent
    /// link keeps its text, as ShowConsent rewrites it every frame.
    /// </summary>
    protected override Node Build() =>
        Kit.Popup(Texts.Get("settings.title"), out _closeButton,
            Kit.Well(
                Column(Space.Medium,
                    Switch(Glyph.Music, "settings.music", out _musicZToggle, "Music"),
                    Switch(Glyph.Sound, "settings.sound", out _soundZToggle, "Sound"),
                    Switch(Glyph.Haptics, "settings.haptics", out _hapticZToggle, "Haptics")))
                .Padding(Space.Large, 32),
            Stack(
                Kit.Button(Tone.Offer, out _noAdsButton,
                        Kit.Icon(Art.NoAds, 68),
                        Label(Texts.Get("settings.no_ads"), Tone.Offer.Text with { Size = 50 }),
                        Label("", Tone.Offer.Text with { Size = 50 }).As(out _noAdsPriceText))
                    .Size(LinkWidth, LinkHeight)
                    .Named("NoAds"),
                Kit.Tag(Texts.Get("settings.sale"))
                    .At(Anchor.TopRight, 30, 20)
                    .Rotate(-10)
                    .Floating()
                    .AsNode(out _noAdsSaleContainer))
                .As(out _noAdsContainer),
            Column(Space.Large,
                    Link(Tone.Neutral, Glyph.Question, "settings.help", out _helpButton, out _).Named("Help"),
                    Link(Tone.Frame, Glyph.Shield, WithdrawTextId, out _withdrawButton, out _withdrawText).Named("Withdraw"))
                .As(out _menuButtonsContainer),
            Column(Space.Large,
                    Link(Tone.Danger, Glyph.Exit, "settings.quit_level", out _quitLevelButton, out _).Named("QuitLevel"))
                .As(out _gameButtonsContainer));

    /// <summary>
    /// The row gives up Space.Large on both sides to match the well's side padding; change the two
    /// together.
    /// </summary>
    private static UiNode Switch(Sprite glyph, string textId, out ZToggle toggle, string name) =>
        Row(Space.Medium,
            Kit.Patch(Tone.Frame.Felt with { Radius = 32, Lip = 6, Stitch = Color.Clear }, Kit.Icon(glyph, 68)).Size(100),
            Label(Texts.Get(textId), TextStyle.Value with { Size = 52 }).Align(Anchor.Left).StretchX(),
            Kit.Toggle(out toggle).Named(name))
            .Size(Kit.ContentWidth - 2 * Space.Large, 112);

    /// <summary>
    /// Looks the text up once, at build; a caller whose wording changes later must keep the label.
    /// </summary>
    private static UiNode Link(Tone tone, Sprite icon, string textId, out ZButton button, out UiText text) =>
        Kit.Button(tone, out button, Kit.Icon(icon, 68), Label(Texts.Get(textId), tone.Text with { Size = 50 }).As(out text))
            .Size(LinkWidth, LinkHeight);
}
