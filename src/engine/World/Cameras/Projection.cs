namespace Loomzy.Engine;

/// <summary>How a camera sees the world at one moment. Canvas points are in screen units, origin top left, y down.</summary>
internal readonly struct Projection(Node eye, float viewHeight)
{
    private readonly Vector3 _eye = eye.Position;

    public Vector3 Right { get; } = eye.Right;

    public Vector3 Up { get; } = eye.Up;

    public Vector3 Forward { get; } = eye.Forward;

    /// <summary>Screen units to one world unit.</summary>
    public float Zoom { get; } = Screen.Height / viewHeight;

    /// <summary>Screen units to one art unit.</summary>
    public float ArtZoom => Zoom / Renderer.ArtUnits;

    public Vector2 ToCanvas(Vector3 point) => Screen.Center + Foreshorten(point - _eye) * Zoom;

    /// <summary>What is seen of a world direction, in world units, y down.</summary>
    public Vector2 Foreshorten(Vector3 direction) => new(Vector3.Dot(direction, Right), -Vector3.Dot(direction, Up));

    public float DepthOf(Vector3 point) => Vector3.Dot(point - _eye, Forward);

    public Ray RayThrough(Vector2 screenPoint)
    {
        var offset = (screenPoint - Screen.Center) / Zoom;
        return new Ray(_eye + Right * offset.X + Up * offset.Y, Forward);
    }
}
