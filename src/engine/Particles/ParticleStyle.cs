namespace Loomzy.Engine;

/// <summary>
/// How an effect's particles are born, move and look. They move in the plane of the screen, y up: lengths are art units in
/// the world and screen units on the UI, times are seconds, angles are degrees anticlockwise from the right.
/// </summary>
public sealed record ParticleStyle
{
    private static readonly uint[] PaperColors = [0xF0434F, 0xFF8F2B, 0xFFD43B, 0x55C548, 0x22CBC2, 0x3486F4, 0x9B5CF0, 0xFF8AC8];

    /// <summary>A burst of paper strips that tumble down.</summary>
    public static ParticleStyle Confetti { get; } = new()
    {
        Colors = [.. PaperColors.Select(Color.Hex)],
        Burst = 70,
        Life = (1.8f, 2.8f),
        Speed = (500, 2000),
        Spread = 110,
        Gravity = 900,
        Drag = 2.2f,
        Size = (13, 20),
        Aspect = 2.2f,
        Spin = (-360, 360),
        Flutter = 1.6f,
    };

    /// <summary>Endless confetti from a line as wide as the screen; put it just above the top edge.</summary>
    public static ParticleStyle ConfettiRain { get; } = Confetti with
    {
        Burst = 0,
        Rate = 16,
        Loops = true,
        Life = (4, 5),
        Speed = (300, 520),
        Direction = -90,
        Spread = 30,
        Area = new Vector2(Screen.Width, 0),
        Gravity = 30,
        Drag = 0,
    };

    /// <summary>Stars that fly out a little way and twinkle away.</summary>
    public static ParticleStyle Sparkles { get; } = new()
    {
        Sprite = Sprite.Load("effects/sparkle"),
        Colors = [Color.White, Color.Hex(0xFFE98A)],
        Burst = 12,
        Life = (0.45f, 0.8f),
        Speed = (150, 420),
        Drag = 3.5f,
        Size = (26, 52),
        Spin = (-120, 120),
        SizeOverLife = new Curve((0, 0, 8), (0.25f, 1), (1, 0)),
    };

    /// <summary>A small cloud of fluff.</summary>
    public static ParticleStyle Puff { get; } = new()
    {
        Burst = 12,
        Life = (0.35f, 0.6f),
        Speed = (160, 380),
        Area = new Vector2(30),
        Gravity = -120,
        Drag = 6,
        Size = (26, 48),
        SizeOverLife = new Curve((0, 0.5f, 4), (0.25f, 1), (1, 0)),
    };

    /// <summary>None draws a plain shape with round ends: a dot, or with <see cref="Aspect"/> a strip.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>Each particle takes one of these at random.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Particles born at once, at the start of every round.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born each second while the effect plays.</summary>
    public float Rate { get; init; }

    /// <summary>The length of a round.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    public Interval Life { get; init; } = (0.5f, 0.9f);

    public Interval Speed { get; init; } = (200, 400);

    public float Direction { get; init; } = 90;

    /// <summary>The whole width of the fan around <see cref="Direction"/>.</summary>
    public float Spread { get; init; } = 360;

    /// <summary>The rectangle, centred on the node, that particles are born in.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Acceleration downwards.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast speed is lost: at 1, about two thirds of it in a second.</summary>
    public float Drag { get; init; }

    /// <summary>A particle's height.</summary>
    public Interval Size { get; init; } = (10, 20);

    /// <summary>Stretches the width.</summary>
    public float Aspect { get; init; } = 1;

    /// <summary>Degrees a second. Particles that spin also start at a random angle.</summary>
    public Interval Spin { get; init; }

    /// <summary>How often in a second a particle turns over, as falling paper does.</summary>
    public float Flutter { get; init; }

    /// <summary>Over a life from 0 to 1.</summary>
    public Curve SizeOverLife { get; init; } = new((0, 1));

    /// <inheritdoc cref="SizeOverLife"/>
    public Curve AlphaOverLife { get; init; } = new((0.75f, 1), (1, 0));
}
