namespace Zelvo.UI;

public sealed partial class AnimatedRewardItem
{
    private const float IconSize = 120;

    // The count hangs under the icon, its letters clear of the picture.
    private static readonly float CountDrop = IconSize / 2 + TextStyle.Count.Size * 0.6f;

    protected override Node Build() =>
        Stack(
            new UiParticles(ParticleStyle.Sparkles with { Sprite = Art.Sparkle }).As(out _extraParticles).Inactive(),
            Image().Size(IconSize).As(out _image),
            Label("", TextStyle.Count).At(0, -CountDrop).Floating().As(out _countText));
}
