/*
 * Checks that playing an AnimationEventsPlayer starts the particle and shader events attached to
 * the same node, without loading the game.
 */
namespace Loomzy.Game.Tests;

public sealed class AnimationEventTests
{
    [Fact]
    public void A_player_sets_off_the_effects_of_its_node() => Device.RunOnce(engine =>
    {
        var node = new Node().Spawn();
        var renderer = node.Attach(new SpriteRenderer());
        var gone = node.Attach(new ParticleEffect(ParticleStyle.Puff) { PlaysOnEnable = false });
        var puff = node.Attach(new ParticleEffect(ParticleStyle.Puff) { PlaysOnEnable = false });
        node.Attach(new PlayParticlesEvent(gone, puff));
        node.Attach(new ShaderFloatCurveEvent(renderer, "Glow"));
        // Destroyed while the event still lists it, so playing must pass over it and reach the
        // second effect.
        gone.Destroy();
        engine.StepBy(0.25f);

        node.Attach(new AnimationEventsPlayer()).Play();
        Assert.Equal((false, true), (gone.IsPlaying, puff.IsPlaying));
        // Glow reads 0.25 right after Play, rises by 0.25 each quarter second and then holds at 1.
        foreach (var expected in (float[])[0.25f, 0.5f, 0.75f, 1, 1])
        {
            Assert.Equal(expected, renderer.GetFloat("Glow"), tolerance: 0.001f);
            engine.StepBy(0.25f);
        }
    });
}
