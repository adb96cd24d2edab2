/*
 * Lays the avatar over a name plate and makes the whole column one button. Build fills the fields
 * that OnCreate and SetUsername use, so it must run before them.
 */
namespace Loomzy.Leagues;

partial class ProfileMenuButton
{
    protected override Node Build() =>
        Column(0,
                Kit.Patch(Tone.Neutral.Felt with { Radius = 36, Lip = 8 }, Part(new ProfileAvatarView { Size = 104 }, out _avatar))
                    .Size(120),
                Kit.Patch(Felt.Flat(Palette.Ink.WithAlpha(0.55f)) with { Radius = 20 },
                        Label("", TextStyle.Light with { Size = 26 }).Width(150).As(out _name))
                    .Size(160, 40))
            .CatchHits()
            .With(new ZButton(), out _button)
            .Named("Profile");
}
