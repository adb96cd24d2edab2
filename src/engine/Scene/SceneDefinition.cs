namespace Loomzy.Engine;

/// <summary>A scene as authored: its name, and a function that builds its dormant top-level nodes.</summary>
public sealed record SceneDefinition(string Name, Func<IEnumerable<Node>> Build);
