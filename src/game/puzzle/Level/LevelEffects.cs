/*
 * Makes a new particle effect on each call, from the lint style here or a ready-made
 * ParticleStyle, and assembles it before handing it over. The methods need no arguments, so one
 * can itself serve as a template, as CoilSpawn does in MetaConfig.
 */
namespace Loomzy.Puzzle;

/// <summary>The particle effects of merging, sewing and winning.</summary>
internal static class LevelEffects
{
    /// <summary>Specks of lint, emitted one for each stitch.</summary>
    private static readonly ParticleStyle Lint = new()
    {
        Burst = 0,
        Life = (0.25f, 0.5f),
        Speed = (60, 220),
        Gravity = 420,
        Size = (6, 13),
    };

    public static ParticleEffect OldSewingParts() => new ParticleEffect(Lint).Assemble();

    /// <summary>
    /// Copies Lint but for three values, so a change to its burst, life, speed or gravity alters
    /// both sewing effects.
    /// </summary>
    public static ParticleEffect SewingParts() => new ParticleEffect(Lint with
    {
        Aspect = 0.45f,
        Size = (12, 20),
        Spin = (-540, 540),
    }).Assemble();

    public static ParticleEffect CoilSpawn() => new ParticleEffect(ParticleStyle.Sparkles).Assemble();

    public static ParticleEffect BigCoil() => new ParticleEffect(ParticleStyle.Puff).Assemble();

    public static ParticleEffect Confetti() => new ParticleEffect(ParticleStyle.Confetti).Assemble();
}
