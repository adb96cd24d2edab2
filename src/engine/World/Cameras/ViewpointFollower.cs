/*
 * Each late frame blends the node's pose and its camera's view height from a stored departure
 * toward the leader's current values, so a moving viewpoint is still followed.
 */
namespace Loomzy.Engine;

/// <summary>Keeps the camera of its node on the leading <see cref="Viewpoint"/>, gliding over when the lead changes.</summary>
public sealed class ViewpointFollower : Component, ILateFrameListener
{
    private Viewpoint? _leader;
    private (Vector3 Position, Quaternion Rotation, float ViewHeight) _departure;
    private float _progress;

    public float GlideSeconds { get; set; } = 0.6f;

    void ILateFrameListener.OnLateFrame()
    {
        if (Viewpoint.Leading is not { } leader || Node.GetComponent<Camera>() is not { } camera)
            return;
        if (leader != _leader)
        {
            // Taken from the present pose, so a lead that changes mid-glide causes no jump.
            _departure = (Node.Position, Node.Rotation, camera.ViewHeight);
            // The first leader has no glide: progress starts at its end.
            _progress = _leader is null ? 1 : 0;
            _leader = leader;
        }
        // At 0.6 seconds, a 0.15 second frame adds 0.25; zero or less arrives at once, without
        // dividing.
        _progress = GlideSeconds > 0 ? _progress + Time.Delta / GlideSeconds : 1;
        var share = Maths.SmoothStep(_progress);
        Node.Position = Vector3.Lerp(_departure.Position, leader.Node.Position, share);
        Node.Rotation = Quaternion.Slerp(_departure.Rotation, leader.Node.Rotation, share);
        camera.ViewHeight = float.Lerp(_departure.ViewHeight, leader.ViewHeight, share);
    }
}
