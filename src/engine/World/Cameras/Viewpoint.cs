namespace Loomzy.Engine;

/// <summary>A place for the camera to stand. A <see cref="ViewpointFollower"/> goes to the one of highest priority.</summary>
public sealed class Viewpoint : Component
{
    private static readonly List<Viewpoint> Live = [];

    public int Priority { get; set; }

    /// <inheritdoc cref="Camera.ViewHeight"/>
    public float ViewHeight { get; set; } = 10;

    internal static Viewpoint? Leading
    {
        get
        {
            Viewpoint? leader = null;
            foreach (var viewpoint in Live)
            {
                if (leader is null || viewpoint.Priority >= leader.Priority)
                    leader = viewpoint;
            }
            return leader;
        }
    }

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}
