namespace Loomzy.Engine;

/// <summary>
/// One object of the scene tree: a name, a transform, components and children. A new node is dormant, and runs no hook,
/// until it is placed: under a placed node, in the active scene (<see cref="Spawn"/>) or among the persistent nodes.
/// </summary>
public partial class Node(string name = "")
{
    private readonly List<Node> _children = [];
    private Scene? _rootOf;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    /// <summary>The scene this node is placed in; none while it is dormant.</summary>
    public Scene? Scene => Parent is null ? _rootOf : Parent.Scene;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Placed, and active along with all its ancestors.</summary>
    public bool ActiveInTree { get; private set; }

    public bool IsDestroyed { get; private set; }

    public int SiblingIndex => Parent?._children.IndexOf(this) ?? 0;

    /// <summary>Makes <paramref name="child"/> the last child, keeping its local transform, and returns it.</summary>
    public T Add<T>(T child) where T : Node
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Places this node at the top of the active scene.</summary>
    public Node Spawn()
    {
        MoveTo(null, Scenes.Active);
        return this;
    }

    /// <summary>Places this node at the top of the tree, where no scene load touches it.</summary>
    public Node MakePersistent()
    {
        MoveTo(null, Scenes.Persistent);
        return this;
    }

    /// <summary>Moves this node under another. With no parent, a placed node goes to the active scene.</summary>
    public void SetParent(Node? parent, bool keepWorld = false)
    {
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"Node \"{Name}\" cannot become its own descendant.");
        if (parent is { IsDestroyed: true })
            throw new InvalidOperationException($"Node \"{Name}\" cannot be put under the destroyed node \"{parent.Name}\".");
        if (parent == Parent)
            return;
        if (keepWorld)
            KeepWorldTransformUnder(parent);
        MoveTo(parent, parent is null && Scene is not null ? Scenes.Active : null);
    }

    /// <summary>Sets this node's own flag. Creation, enable and disable hooks run inside the call.</summary>
    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;
        ActiveSelf = active;
        Parent?.OnChildrenChanged();
        RefreshActivity();
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
            return;
        Parent._children.Remove(this);
        Parent._children.Insert(Math.Clamp(index, 0, Parent._children.Count), this);
        Parent.OnChildrenChanged();
    }

    public void MoveToFirst() => SetSiblingIndex(0);

    public void MoveToLast() => SetSiblingIndex(int.MaxValue);

    /// <summary>True for <paramref name="ancestor"/> itself and for everything below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first node of that name below this one, depth first.</summary>
    public Node? Find(string name)
    {
        foreach (var child in _children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Disables and destroys this subtree, inside the call. Destroying twice is harmless.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        RefreshActivity();
        foreach (var child in _children.ToArray())
        {
            if (child.Parent == this)
                child.Destroy();
        }
        foreach (var component in _components.ToArray())
            component.Destroy();
        Detach();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>A child was added, removed, reordered, activated or deactivated.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    protected virtual void OnParentChanged()
    {
    }

    internal void MoveTo(Node? parent, Scene? scene)
    {
        if (IsDestroyed)
            throw new InvalidOperationException($"Node \"{Name}\" is destroyed.");
        Detach();
        Parent = parent;
        _rootOf = scene;
        parent?._children.Add(this);
        scene?.RootList.Add(this);
        InvalidateWorld();
        parent?.OnChildrenChanged();
        OnParentChanged();
        RefreshActivity();
    }

    private void Detach()
    {
        Parent?._children.Remove(this);
        Parent?.OnChildrenChanged();
        _rootOf?.RootList.Remove(this);
        Parent = null;
        _rootOf = null;
    }

    // Every flag of the subtree is settled before the first hook runs, so a hook sees a consistent tree and may change it.
    private void RefreshActivity()
    {
        if (ShouldBeActive == ActiveInTree)
            return;
        List<Component> affected = [];
        SettleActivity(affected);
        foreach (var component in affected)
            component.SyncWithTree();
    }

    private bool ShouldBeActive => ActiveSelf && !IsDestroyed && (Parent?.ActiveInTree ?? _rootOf is not null);

    private void SettleActivity(List<Component> affected)
    {
        if (ShouldBeActive == ActiveInTree)
            return;
        ActiveInTree = !ActiveInTree;
        foreach (var component in _components)
        {
            if (!ActiveInTree)
                component.StopAllRoutines();
            affected.Add(component);
        }
        foreach (var child in _children)
            child.SettleActivity(affected);
    }
}
