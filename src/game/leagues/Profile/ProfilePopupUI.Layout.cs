namespace Loomzy.Leagues;

partial class ProfilePopupUI
{
    protected override Node Build() =>
        Kit.Popup(Texts.Get("profile.title"), out _closeButton,
            Part(new ProfileAvatarView { Size = 260 }, out _avatar),
            Kit.Well(
                    Row(Space.Small,
                        Kit.Icon(Glyph.Pencil, 56),
                        Field(TextStyle.Value with { Size = 54 }, Texts.Get("profile.name_hint"), out _username)
                            .Size(640, 80)
                            .Named("Name")))
                .Width(Kit.ContentWidth),
            Row(Space.Medium).As(out _tabs),
            Kit.Well(Grid(3, new Vector2(210, 240), new Vector2(Space.Medium, Space.Small)).As(out _grid))
                .Width(Kit.ContentWidth));

    private static ZButton TabButton(string label, out UiNode node)
    {
        node = Kit.Button(Tone.Neutral, label, out var button).Size(360, 110).Named(label);
        return button;
    }
}
