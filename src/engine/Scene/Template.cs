namespace Loomzy.Engine;

/// <summary>A function that builds a dormant subtree and wires its fields. A copy is another call.</summary>
public delegate T Template<out T>() where T : Component;

public static class Template
{
    /// <summary>The template of a component that builds itself; pass it as <c>Template.Create&lt;Coil&gt;</c>.</summary>
    public static T Create<T>() where T : Component, new() => new T().Assemble();

    /// <summary>Has a fresh component build its own subtree, and attaches it to that subtree's root.</summary>
    public static T Assemble<T>(this T component) where T : Component => component.BuildRoot().Attach(component);

    /// <summary>Builds a copy and places it under <paramref name="parent"/>, or in the active scene.</summary>
    public static T Instantiate<T>(this Template<T> template, Node? parent = null) where T : Component
    {
        var instance = template();
        if (parent is null)
            instance.Node.Spawn();
        else
            parent.Add(instance.Node);
        return instance;
    }
}
