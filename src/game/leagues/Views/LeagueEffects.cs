namespace Zelvo.UI.Leaderboards;

/// <summary>The burst that greets a new league's medal, in that league's colour.</summary>
public static class LeagueEffects
{
    public static ParticleEffect MedalBurst(Color color) =>
        new UiParticles(ParticleStyle.Sparkles with
        {
            Colors = [Color.White, color.Lighten(0.35f), Palette.Yellow],
            Burst = 46,
            Life = (0.9f, 1.6f),
            Speed = (380, 1100),
            Drag = 2.6f,
            Size = (34, 78),
        }, playsOnEnable: false).Effect;
}
