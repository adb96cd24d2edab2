namespace Loomzy.Engine;

/// <summary>Slides <see cref="Content"/> along one axis behind its own node, the viewport, following drags.</summary>
public abstract class Scroller(Axis axis, UiNode content) : Component, IDragHandler, IWheelHandler, IAnimated
{
    // Past either end the content follows the pointer less and less, and never further than this.
    private const float LongestOverpull = 260;
    private const float VelocityResponse = 25;
    private const float GlideResponse = 14;
    private const float ArrivalDistance = 0.5f;

    private float _grip;
    private float _lastDistance;

    public Axis Axis => axis;

    public UiNode Content => content;

    public UiNode Viewport => Rect;

    /// <summary>How far the content has moved from its start: the top, or the left. Beyond the ends while overpulled.</summary>
    public float Distance
    {
        get => axis == Axis.Vertical ? content.Offset.Y : -content.Offset.X;
        set => content.Offset = axis == Axis.Vertical ? content.Offset with { Y = value } : content.Offset with { X = -value };
    }

    public float MaxDistance => MathF.Max(0, content.Size[(int)axis] - Viewport.Size[(int)axis]);

    public bool IsDragged { get; private set; }

    /// <summary>Of <see cref="Distance"/>, in units a second.</summary>
    private protected float Velocity { get; set; }

    bool IDragHandler.TakesDrag(Axis direction) => direction == axis;

    void IDragHandler.OnDragStart(Vector2 point)
    {
        StopMoving();
        IsDragged = true;
        _grip = Distance - Along(point);
        _lastDistance = Distance;
    }

    void IDragHandler.OnDrag(Vector2 point)
    {
        var wanted = _grip + Along(point);
        var excess = wanted - Clamp(wanted);
        Distance = Clamp(wanted) + excess * LongestOverpull / (MathF.Abs(excess) + 2 * LongestOverpull);
        if (Time.RealDelta > 0)
            Velocity = float.Lerp(Velocity, (Distance - _lastDistance) / Time.RealDelta, Response(VelocityResponse));
        _lastDistance = Distance;
    }

    void IDragHandler.OnDragEnd()
    {
        IsDragged = false;
        OnLetGo();
    }

    void IWheelHandler.OnWheel(float notches) => Turn(-notches);

    void IAnimated.OnAnimate()
    {
        if (!IsDragged)
            Coast();
    }

    /// <summary>Ends any motion left from a fling or the wheel.</summary>
    public virtual void StopMoving() => Velocity = 0;

    protected override void OnDisable()
    {
        IsDragged = false;
        StopMoving();
    }

    /// <summary>The share of a remaining gap that is closed in this frame, whatever the frame rate.</summary>
    private protected static float Response(float rate) => 1 - MathF.Exp(-rate * Time.RealDelta);

    private protected float Clamp(float distance) => Math.Clamp(distance, 0, MaxDistance);

    /// <summary>Eases one frame's way toward a distance. True once there.</summary>
    private protected bool GlideTo(float target)
    {
        var arrived = MathF.Abs(target - Distance) < ArrivalDistance;
        if (Distance != target)
            Distance = arrived ? target : float.Lerp(Distance, target, Response(GlideResponse));
        return arrived;
    }

    /// <summary>One frame of motion while the pointer does not hold the content.</summary>
    private protected abstract void Coast();

    /// <summary>The wheel was turned; positive is toward the end.</summary>
    private protected abstract void Turn(float notches);

    private protected virtual void OnLetGo()
    {
    }

    private float Along(Vector2 point)
    {
        var local = Viewport.FromScreen(point);
        return !float.IsFinite(local.X) ? 0 : axis == Axis.Vertical ? local.Y : -local.X;
    }
}
