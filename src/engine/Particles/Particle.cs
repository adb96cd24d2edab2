/*
 * Rolls a particle's random traits once at birth, then moves and draws it from its age and those
 * traits. ParticleEffect calls Advance on its particles once a frame, drops the spent ones, and
 * passes Draw the canvas point of the birthplace. Since this is a mutable struct, Advance must be
 * called by reference: on a copy, the movement would be lost.
 */
namespace Loomzy.Engine;

/// <summary>One particle. It stays where it was born when its effect moves on, so a moving effect leaves a trail.</summary>
internal struct Particle(ParticleStyle style, Vector3 birthplace, Color color)
{
    private const float ThinnestFlutter = 0.25f;

    private static readonly SKPaint Brush = new() { IsAntialias = true };

    private readonly float _life = style.Life.Pick();
    private readonly float _size = style.Size.Pick();
    private readonly float _spin = style.Spin.Pick();
    private readonly float _phase = Rng.Value;
    private Vector2 _offset = style.Area * new Vector2(Rng.Value - 0.5f, Rng.Value - 0.5f);
    private Vector2 _velocity = Heading(style.Direction + style.Spread * (Rng.Value - 0.5f)) * style.Speed.Pick();
    private float _age;

    public readonly Vector3 Birthplace => birthplace;

    public readonly bool IsSpent => _age >= _life;

    public void Advance(float seconds)
    {
        _age += seconds;
        // Decay by an exponential shrinks the velocity without ever reversing it, however long the
        // frame: drag 2.2 over a 0.1 s step keeps exp(-0.22), about 80 percent.
        _velocity = (_velocity - Vector2.UnitY * style.Gravity * seconds) * MathF.Exp(-style.Drag * seconds);
        _offset += _velocity * seconds;
    }

    /// <summary>Draws around the point of the canvas where the birthplace is seen.</summary>
    public readonly void Draw(SKCanvas canvas, Vector2 origin, float zoom, Color tint)
    {
        var lived = _age / _life;
        var size = _size * style.SizeOverLife.Evaluate(lived) * zoom;
        var shade = color * tint * Color.White.WithAlpha(style.AlphaOverLife.Evaluate(lived));
        if (size <= 0 || shade.A <= 0)
            return;
        var shape = style.Sprite is { } art ? art.Size.X / art.Size.Y : 1;
        // The face narrows to an edge and opens again once every 1 / Flutter seconds. With Flutter
        // 1.6 and phase 0 it is edge-on at 0.3125 s, where ThinnestFlutter keeps a quarter of the
        // height visible.
        var face = style.Flutter > 0 ? MathF.Abs(MathF.Cos((_phase + _age * style.Flutter) * MathF.PI)) : 1;
        var half = new Vector2(shape * style.Aspect, MathF.Max(face, ThinnestFlutter)) * size / 2;
        var rect = new SKRect(-half.X, -half.Y, half.X, half.Y);
        canvas.Save();
        // Offsets are y up and the canvas is y down, so y is subtracted; the spin below is negated
        // for the same reason.
        canvas.Translate(origin.X + _offset.X * zoom, origin.Y - _offset.Y * zoom);
        if (_spin != 0)
            canvas.RotateRadians(_phase * MathF.Tau - _spin * _age * Maths.DegreesToRadians);
        if (style.Sprite is { } sprite)
        {
            sprite.Draw(canvas, rect, shade);
        }
        else
        {
            var radius = MathF.Min(half.X, half.Y);
            Brush.Color = shade;
            canvas.DrawRoundRect(rect, radius, radius, Brush);
        }
        canvas.Restore();
    }

    private static Vector2 Heading(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegreesToRadians);
        return new Vector2(cos, sin);
    }
}
