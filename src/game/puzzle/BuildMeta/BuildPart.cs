/*
 * Holds one part's price, measurements and progress, and passes each change on to its looks and
 * its modifiers. BuildHub calls Init first, then sets Progress whenever its spending or its
 * building state changes. Setting it updates the renderer's values if the state differs, tells the
 * modifiers, and raises OnComplete the first time the value reaches 1. The hub relays that event
 * to the controller, which plays the bounce.
 */
namespace Loomzy.Puzzle;

/// <summary>A piece of a location's picture, painted by a progress from 0 (not built) to 1 (built).</summary>
public sealed partial class BuildPart(int percentage, BuildPartRenderer renderer) : Component
{
    private const float EmptyAtMost = 0.02f;

    private float _progress;
    private BaseBuildModifier[]? _modifiers;
    /// <summary>
    /// Starts as None, which GetStateByProgress does not return, so the first progress writes the
    /// renderer's values.
    /// </summary>
    private BuildPartState _state;

    public enum BuildPartState
    {
        None = 0,
        Empty = 1,
        InProgress = 2,
        Completed = 3,
    }

    /// <summary>The world corners of the part's face: bottom right, bottom left, top left, top right.</summary>
    public Vector3[] Corners { get; private set; } = [];

    /// <summary>
    /// Measured once in Init and not updated if the part moves; the thread and the completion
    /// effect use it.
    /// </summary>
    public Vector3 Centroid { get; private set; }

    /// <summary>
    /// Stays true once set, even if a lower progress follows.
    /// </summary>
    public bool IsCompleted { get; private set; }

    public event Action? OnComplete;

    public BuildHub Hub { get; private set; } = null!;

    /// <summary>The threads that build the whole part.</summary>
    public int Cost { get; private set; }

    public int Percentage => percentage;

    /// <summary>
    /// The share of the location's price: 25 gives 0.25, or 50 threads of 200. The hub gives the
    /// last part whatever is left, so rounding loses nothing.
    /// </summary>
    public float Percentage01 => percentage / 100f;

    public BuildPartRenderer Renderer => renderer;

    /// <summary>The part's own look values.</summary>
    public MaterialValues Block => renderer.Values;

    public float Height
    {
        get
        {
            var (bottom, top) = renderer.HeightRange();
            return top - bottom;
        }
    }

    public float Progress
    {
        get => _progress;
        set => SetProgress(value);
    }

    /// <summary>
    /// 0.02 still counts as Empty, 0.5 is InProgress, and only 1 or more is Completed.
    /// </summary>
    public static BuildPartState GetStateByProgress(float progress) => progress switch
    {
        <= EmptyAtMost => BuildPartState.Empty,
        >= 1 => BuildPartState.Completed,
        _ => BuildPartState.InProgress,
    };

    /// <summary>
    /// Must come before the first progress, since modifiers ask the hub about this part. The
    /// parent's scale goes into the corners, so the hub has to stand at full size by now.
    /// </summary>
    public void Init(BuildHub hub, int cost)
    {
        Hub = hub;
        Cost = cost;
        Corners = GetCorners();
        Centroid = Corners.Centroid();
    }

    public void UpdateShader()
    {
        Block.Set(BuildPartRenderer.CrossSelection, _state == BuildPartState.InProgress ? 1 : 0);
        Block.Set(BuildPartRenderer.Painted, _state == BuildPartState.Completed ? 1 : 0);
    }

    public IReadOnlyList<BaseBuildModifier> GetModifiers()
    {
        // Gathered and initialised at the first request, then kept; a modifier attached later is
        // not picked up.
        if (_modifiers is null)
        {
            _modifiers = [.. Node.GetComponents<BaseBuildModifier>()];
            if (_modifiers.Length == 0)
                Log.Warning("Part " + Node.Name + " doesnt have modifiers");
            foreach (var modifier in _modifiers)
                modifier.Init(this);
        }
        return _modifiers;
    }

    public T? GetModifier<T>() where T : BaseBuildModifier
    {
        foreach (var modifier in GetModifiers())
        {
            // Matches the exact type, so a modifier of a derived type is not found by its base.
            if (modifier.GetType() == typeof(T))
                return (T)modifier;
        }
        Log.Error(string.Format("Part {0} doesnt have modifier: {1}", Node.Name, typeof(T).Name));
        return null;
    }

    private void SetProgress(float value)
    {
        _progress = value;
        if (GetStateByProgress(value) is var state && state != _state)
        {
            _state = state;
            UpdateShader();
        }

        foreach (var modifier in GetModifiers())
            modifier.SetProgress(value);
        // Repeated updates at 1 raise the event once. Modifiers have heard the value by then, so
        // the bubble is hidden before any handler runs. Parts already paid for finish inside the
        // hub's Init, before the controller subscribes, and so do not bounce on loading.
        if (!IsCompleted && value >= 1)
        {
            IsCompleted = true;
            OnComplete?.Invoke();
        }
    }

    // The face of the art as it stands unscaled, in the plane of the location.
    private Vector3[] GetCorners()
    {
        var (bottom, top) = renderer.HeightRange();
        // Half the art's width in world units, times the parent's scale, or 1 without a parent.
        // The node's own scale is left out, so a bounce would not alter the result.
        var half = renderer.Art.Size.X / Engine.Renderer.ArtUnits / 2 * (Node.Parent?.WorldScale.X ?? 1);
        var (x, z) = (Node.Position.X, Node.Position.Z);
        return [new(x + half, bottom, z), new(x - half, bottom, z), new(x - half, top, z), new(x + half, top, z)];
    }
}
