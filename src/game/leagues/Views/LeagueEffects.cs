namespace Zelvo.UI.Leaderboards;

/// <summary>
/// The burst that greets a new league's medal, in that league's colour. Its sparkles stop round the medal, short of the words
/// above and below it.
/// </summary>
public static class LeagueEffects
{
    public static ParticleEffect MedalBurst(Color color) =>
        new UiParticles(ParticleStyle.Sparkles with
        {
            Colors = [Color.White, color.Lighten(0.35f), Palette.Yellow],
            Burst = 46,
            Life = (0.9f, 1.6f),
            Speed = (220, 460),
            Drag = 2.6f,
            Size = (30, 64),
        }, playsOnEnable: false).Effect;
}
