namespace Loomzy.Framework;

/// <summary>Each changes one component of the world position.</summary>
public static class TransformExtensions
{
    public static void SetX(this Node node, float x) => node.Position = node.Position with { X = x };

    public static void SetZ(this Node node, float z) => node.Position = node.Position with { Z = z };
}
