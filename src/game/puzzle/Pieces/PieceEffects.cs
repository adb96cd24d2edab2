namespace Loomzy.Puzzle;

/// <summary>The particles that pieces throw off.</summary>
internal static class PieceEffects
{
    private const float Lifetime = 1;

    /// <summary>From the floor up to the middle of a piece.</summary>
    private static readonly Vector3 Lift = new(0, 0.3f, 0);

    private static readonly ParticleStyle Scraps = new()
    {
        Burst = 14,
        Life = (0.4f, 0.7f),
        Speed = (200, 420),
        Direction = 90,
        Spread = 170,
        Area = new Vector2(50, 40),
        Gravity = 1300,
        Size = (14, 24),
        Spin = (-540, 540),
        SizeOverLife = new Curve((0, 1), (0.7f, 1), (1, 0)),
    };

    public static ParticleEffect Splinters() => Of(Scraps with
    {
        Sprite = PieceArt.Load("boxes/stave"),
        Size = (22, 38),
        Burst = 10,
    });

    public static ParticleEffect PaperScraps() => Of(Scraps with { Colors = [Color.White, Color.White.Shade(0.2f)] });

    public static ParticleEffect SnappedThread() => Of(Scraps with
    {
        Sprite = PieceArt.Load("links/fibre"),
        Size = (20, 30),
        Burst = 6,
        Area = new Vector2(20, 20),
    });

    public static ParticleEffect Sparkles() => Of(Scraps with
    {
        Sprite = Art.Sparkle,
        Speed = (120, 280),
        Spread = 360,
        Gravity = 0,
        Drag = 3,
        Size = (16, 34),
        Burst = 10,
    });

    /// <summary>A little cloud, as a piece stirs up when it moves.</summary>
    public static ParticleEffect Dust() => Of(ParticleStyle.Puff with { Burst = 7, Speed = (90, 200), Size = (16, 30) });

    /// <summary>A burst of sparkles, paler than the piece they come from so that they show against it.</summary>
    public static void Sparkle(Vector3 position, Material? source) => Burst(Sparkles, position, source?.Color.Lighten(0.55f));

    /// <summary>Plays a copy of the effect once, and clears it away.</summary>
    public static void Burst(Template<ParticleEffect> template, Vector3 position, Color? color = null)
    {
        var effect = template();
        effect.Node.Position = position + Lift;
        effect.Color = color ?? Color.White;
        effect.Node.Spawn();
        effect.StartRoutine(ClearAway(effect));
    }

    private static ParticleEffect Of(ParticleStyle style) => new ParticleEffect(style).Assemble();

    private static IEnumerable<Wait> ClearAway(ParticleEffect effect)
    {
        yield return Wait.Seconds(Lifetime);
        effect.Node.Destroy();
    }
}
