/*
 * Plays the given particle effects in order when executed, skipping any that have been destroyed.
 */
namespace Loomzy.Framework;

public sealed class PlayParticlesEvent(params ParticleEffect[] systems) : BaseEventPlayable
{
    public override void Execute()
    {
        foreach (var system in systems)
        {
            if (!system.IsDestroyed)
                system.Play();
        }
    }
}
