namespace Loomzy.Engine;

/// <summary>A list that scrolls freely, with inertia, and springs back from beyond its ends.</summary>
public sealed class ScrollView(Axis axis, UiNode content) : Scroller(axis, content)
{
    private const float WheelStep = 220;
    private const float Friction = 2.5f;
    private const float FrictionBeyondEnds = 35;
    private const float RestingSpeed = 10;

    private float? _wheelTarget;

    /// <summary>0 at the start and 1 at the end; beyond while overpulled. A list too short to scroll is at 0.</summary>
    public float Progress
    {
        get => MaxDistance > 0 ? Distance / MaxDistance : 0;
        set => Distance = value * MaxDistance;
    }

    public override void StopMoving()
    {
        base.StopMoving();
        _wheelTarget = null;
    }

    private protected override void Turn(float notches)
    {
        Velocity = 0;
        _wheelTarget = Clamp((_wheelTarget ?? Distance) + notches * WheelStep);
    }

    private protected override void Coast()
    {
        if (_wheelTarget is { } target)
        {
            _wheelTarget = GlideTo(Clamp(target)) ? null : target;
            return;
        }
        if (MathF.Abs(Velocity) > RestingSpeed)
        {
            Distance += Velocity * Time.RealDelta;
            Velocity *= 1 - Response(Distance == Clamp(Distance) ? Friction : FrictionBeyondEnds);
        }
        GlideTo(Clamp(Distance));
    }
}
