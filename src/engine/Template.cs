namespace Loomzy.Engine;

/// <summary>A function that builds a subtree and wires its fields. A copy is another call.</summary>
public delegate T Template<out T>() where T : Component;
