using System.Runtime.InteropServices;

namespace Loomzy.Engine;

/// <summary>Emits, moves and draws particles of one style, scaled with its node. Deactivating the node clears them.</summary>
public sealed class ParticleEffect : Renderer, IAnimated
{
    private const int MostParticles = 600;

    private readonly List<Particle> _particles = [];
    private bool _isEmitting;
    private bool _isBurstDue;
    private float _roundTime;
    private float _owed;

    public ParticleEffect(ParticleStyle style) => (Style, Layer) = (style, DrawLayer.Effects);

    public ParticleStyle Style { get; set; }

    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Multiplies every particle, as does the colour of the material.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Still emitting, or some particles still live.</summary>
    public bool IsPlaying => _isEmitting || Count > 0;

    public int Count => _particles.Count;

    /// <summary>Drawn by a node of the UI, and so not by cameras.</summary>
    internal bool IsOnUi { get; init; }

    private Color Tint => Color * (Material?.Color ?? Color.White);

    /// <summary>Starts a round. Nothing is born before the frame's animation step, so the node can still be placed.</summary>
    public void Play() => (_isEmitting, _isBurstDue, _roundTime, _owed) = (true, true, 0, 0);

    /// <summary>Emits no more; the living particles run their course.</summary>
    public void Stop() => _isEmitting = false;

    public void Clear() => _particles.Clear();

    /// <summary>Without a colour, each particle takes one of the style's.</summary>
    public void Emit(Vector3 point, Color? color = null, int count = 1)
    {
        for (var i = 0; i < count && Count < MostParticles; i++)
            _particles.Add(new Particle(Style, point, color ?? Style.Colors[Rng.Range(0, Style.Colors.Count)]));
    }

    void IAnimated.OnAnimate()
    {
        if (_isEmitting)
            EmitDue(Time.Delta);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
            particle.Advance(Time.Delta);
        _particles.RemoveAll(static particle => particle.IsSpent);
    }

    internal override void Draw(SKCanvas canvas, in Projection view)
    {
        var (zoom, tint) = (view.ArtZoom * MathF.Abs(Node.WorldScale.X), Tint);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
            particle.Draw(canvas, view.ToCanvas(particle.Birthplace), zoom, tint);
    }

    /// <summary>Draws in the node's own space, on a y-down canvas with the node at <paramref name="origin"/>.</summary>
    internal void DrawLocal(SKCanvas canvas, Vector2 origin, float alpha)
    {
        if (Count == 0 || !Matrix4x4.Invert(Node.WorldMatrix, out var toLocal))
            return;
        var tint = Tint * Color.White.WithAlpha(alpha);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var local = Vector3.Transform(particle.Birthplace, toLocal);
            particle.Draw(canvas, origin + new Vector2(local.X, -local.Y), zoom: 1, tint);
        }
    }

    protected override void OnEnable()
    {
        if (!IsOnUi)
            base.OnEnable();
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    private void EmitDue(float seconds)
    {
        _owed += Style.Rate * seconds + (_isBurstDue ? Style.Burst : 0);
        Emit(Node.Position, count: (int)_owed);
        _owed %= 1;
        _roundTime += seconds;
        _isBurstDue = _roundTime >= Style.Duration;
        if (_isBurstDue)
            (_isEmitting, _roundTime) = (Style.Loops, 0);
    }
}
