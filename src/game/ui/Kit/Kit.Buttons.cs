namespace Loomzy.Ui;

public static partial class Kit
{
    public const float ButtonHeight = 140;

    private const float ButtonIconSize = 76;

    private static readonly Sprite Knob = Sprite.Load("kit/knob");

    public static FeltPatch Button(Tone tone, string text, out ZButton button) =>
        Button(tone, out button, Label(text, tone.Text));

    /// <summary>A button round a row of icons and labels, as wide as they are unless it is given a width.</summary>
    public static FeltPatch Button(Tone tone, out ZButton button, params IEnumerable<UiNode> content) =>
        ButtonFace(tone, content).With(new ZButton(), out button);

    public static FeltPatch PriceButton(Tone tone, string text, out ZButton button, out UiText price) =>
        Button(tone, out button, Label(text, tone.Text), Icon(Art.Coin, ButtonIconSize), Label("", tone.Text).As(out price));

    /// <summary>A button that plays a rewarded ad, and shows a spinner in place of its screen while there is none.</summary>
    public static FeltPatch AdButton(string text, RewardedPlaces place, out ZAdsButton button) =>
        AdButton(place, out button, Label(text, Tone.Offer.Text));

    /// <inheritdoc cref="AdButton(string, RewardedPlaces, out ZAdsButton)"/>
    public static FeltPatch AdButton(RewardedPlaces place, out ZAdsButton button, params IEnumerable<UiNode> content)
    {
        var ready = Icon(Art.Video, ButtonIconSize);
        var waiting = Spinner(ButtonIconSize).Inactive();
        button = new ZAdsButton { RewardedPlace = place };
        button.SetAdsObjects(ready, waiting);
        return ButtonFace(Tone.Offer, [Stack(ready, waiting), .. content]).With(button);
    }

    public static FeltPatch IconButton(Tone tone, Sprite sprite, out ZButton button, float size = 120)
    {
        var felt = tone.Felt with { Radius = size * 0.3f, Lip = size * 0.08f, StitchInset = size * 0.08f };
        return Patch(felt, Icon(sprite, size * 0.62f)).Size(size).With(new ZButton(), out button);
    }

    public static FeltPatch CloseButton(out ZButton button) => Cross().With(new ZButton(), out button);

    /// <summary>The room a feature's tile takes in a column of the menu, with its caption hanging below it.</summary>
    public static readonly Vector2 FeatureSlot = new(156, 200);

    /// <summary>A feature's tile at the side of the menu, with a caption for its timer or count.</summary>
    public static FeltPatch FeatureButton(Sprite sprite, out ZButton button, out UiText caption) =>
        Patch(
            Felt.Card with { Radius = 42, Lip = 10, Stitch = Color.Clear },
            Icon(sprite, 116).At(0, 8),
            Patch(Felt.Flat(Palette.Ink), Label("", TextStyle.Tag with { OutlineWidth = 0 }).Size(136, 48).As(out caption))
                .Size(156, 52)
                .At(Anchor.Bottom, 0, -30)
                .Floating())
            .Size(156)
            .With(new ZButton(), out button);

    public static UiNode Toggle(out ZToggle toggle)
    {
        const float travel = 52;
        var knob = Image(Knob).Size(104);
        var off = ToggleTrack(Palette.Muted, Glyph.Close, -travel);
        var on = ToggleTrack(Palette.Confirm, Glyph.Tick, travel);
        toggle = new ZToggle(knob, on, off, new Vector2(-travel, travel), Palette.Muted.Lighten(0.7f), Color.White);
        return Stack(off, on, knob).Size(208, 104).With(new ZButton()).With(toggle);
    }

    private static UiNode ToggleTrack(Color color, Sprite sign, float knobX) =>
        Patch(new Felt(color.Shade(0.15f), color.Lighten(0.1f)) { Radius = Pill, Rim = 6, RimColor = color.Shade(0.35f) })
            .Holding(Icon(sign, 46).At(-knobX * 0.85f, 0))
            .Size(196, 84);

    private static FeltPatch ButtonFace(Tone tone, IEnumerable<UiNode> content) =>
        Patch(tone.Felt, new ButtonContent(Row(Space.Small, content))).Padding(Space.Large, 0).Height(ButtonHeight);
}
