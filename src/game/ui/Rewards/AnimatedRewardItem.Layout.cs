namespace Zelvo.UI;

public sealed partial class AnimatedRewardItem
{
    private const float IconSize = 120;

    protected override Node Build() =>
        Stack(
            new UiParticles(ParticleStyle.Sparkles with { Sprite = Art.Sparkle }).As(out _extraParticles).Inactive(),
            Image().Size(IconSize).As(out _image),
            Label("", TextStyle.Count).At(0, -IconSize / 2).Floating().As(out _countText));
}
