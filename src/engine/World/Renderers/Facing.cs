namespace Loomzy.Engine;

/// <summary>How a picture stands in the world.</summary>
public enum Facing
{
    /// <summary>Turned to the camera and seen as drawn. It takes its node's x and y scale, and leans as the node leans.</summary>
    Upright,

    /// <summary>Lying in its node's xz plane, with its top towards +z.</summary>
    Flat,

    /// <summary>Standing in its node's xy plane.</summary>
    Plane,
}
