namespace Loomzy.Engine;

public static class NodeBuilding
{
    /// <summary>Adds a child node that carries the component, and returns the component.</summary>
    public static T AddChild<T>(this Node parent, string name, T component, Vector3 position = default) where T : Component =>
        parent.Add(new Node(name) { LocalPosition = position }).Attach(component);
}
