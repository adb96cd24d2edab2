/*
 * Runs particle effects in a stepped engine and checks how many particles live, when an effect
 * ends and where particles appear. Both tests build on `Dot`, whose particles stand still, so that
 * only time and place vary.
 */
using static Loomzy.Engine.Tests.Studio;

namespace Loomzy.Engine.Tests;

public class ParticleTests
{
    [Fact]
    public void An_effect_emits_its_burst_and_rate_for_one_round_and_then_dies_out() => Run(engine =>
    {
        var effect = Place(new ParticleEffect(Dot(life: 2) with { Rate = 10 }));

        engine.RunFor(1.5f);
        // One from the burst and about ten at 10 a second: emission has stopped by now, or 1 + 15
        // would be alive.
        Assert.InRange(effect.Count, 10, 11);
        engine.RunFor(1.6f);
        Assert.False(effect.IsPlaying);
    });

    [Fact]
    public void Particles_are_born_where_the_node_is_put_in_the_same_frame_and_stay_there() => Run(engine =>
    {
        TiltedCamera();
        var inWorld = Place(new ParticleEffect(Dot(life: 9)) { Color = Red });
        var onUi = Template.Create<UiCanvas>().Node.Spawn().Add(new UiParticles(Dot(life: 9)));
        (inWorld.Node.Position, onUi.Offset) = (Vector3.UnitX, new Vector2(0, 300));

        engine.Step();
        (inWorld.Node.Position, onUi.Offset) = (Vector3.Zero, Vector2.Zero);

        Assert.Equal([Red, Color.White, Color.Black], [engine.ColorAt(192, 0), engine.ColorAt(0, 300), engine.ColorAt(0, 0)]);
    });

    private static ParticleStyle Dot(float life) => new()
    {
        Burst = 1,
        Life = life,
        Speed = 0,
        Size = 40,
    };
}
