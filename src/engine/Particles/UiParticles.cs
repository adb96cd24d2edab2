namespace Loomzy.Engine;

/// <summary>A particle effect among the UI, drawn in sibling order. It emits from its pivot and takes no room.</summary>
public sealed class UiParticles : UiNode
{
    public UiParticles(ParticleStyle style, bool playsOnEnable = true) : base(nameof(UiParticles))
    {
        IgnoresLayout = true;
        Effect = Attach(new ParticleEffect(style)
        {
            IsOnUi = true,
            PlaysOnEnable = playsOnEnable,
        });
    }

    public ParticleEffect Effect { get; }

    protected override void Paint(SKCanvas canvas, SKRect bounds, float alpha) =>
        Effect.DrawLocal(canvas, new Vector2(bounds.Width * Pivot.X, bounds.Height * (1 - Pivot.Y)), alpha);
}
