namespace Loomzy.Engine;

partial class Node
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Adds a component and returns it. On an active node its creation and enable hooks run inside the call.</summary>
    public T Attach<T>(T component) where T : Component
    {
        component.Bind(this);
        _components.Add(component);
        component.SyncWithTree();
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public Component? GetComponent(Type type) => _components.Find(type.IsInstanceOfType);

    public IEnumerable<T> GetComponents<T>() where T : class => _components.OfType<T>();

    /// <summary>The nearest match on this node or above it.</summary>
    public T? GetComponentInParent<T>() where T : class => GetComponent<T>() ?? Parent?.GetComponentInParent<T>();

    /// <summary>The first match on this node or below it, inactive nodes included.</summary>
    public T? GetComponentInChildren<T>() where T : class => GetComponentsInChildren<T>().FirstOrDefault();

    /// <summary>Every match on this node and below it, depth first, inactive nodes included.</summary>
    public IEnumerable<T> GetComponentsInChildren<T>() where T : class
    {
        // One walk, with nothing made for each node passed: a search of the whole UI passes thousands.
        foreach (var node in Subtree())
        {
            foreach (var component in node._components)
            {
                if (component is T match)
                    yield return match;
            }
        }
    }

    /// <summary>This node and everything below it, depth first.</summary>
    public IEnumerable<Node> Subtree()
    {
        Stack<Node> pending = new([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
                pending.Push(node._children[i]);
        }
    }

    internal void Remove(Component component) => _components.Remove(component);
}
