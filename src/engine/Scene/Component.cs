namespace Loomzy.Engine;

/// <summary>
/// Behaviour attached to a <see cref="Engine.Node"/>. Per-frame work is opt-in, through <see cref="IFrameListener"/> and its
/// siblings. An exception ends only the hook that threw it, and is logged.
/// </summary>
public abstract partial class Component
{
    private Node? _node;
    private bool _created;

    public Node Node => _node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node yet.");

    /// <summary>A disabled component gets no per-frame calls; its routines run on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncWithTree();
        }
    } = true;

    /// <summary>Between its enable and disable hooks.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Destroys this component alone; <see cref="Node.Destroy"/> takes the whole node.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        StopAllRoutines();
        SyncWithTree();
        if (_created)
            Guard.Run(this, static component => component.OnDestroy());
        _node?.Remove(this);
    }

    /// <summary>Builds the dormant subtree this component is then attached to, and wires its fields.</summary>
    protected virtual Node Build() => new();

    /// <summary>Runs once, when the node is first active in the tree.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Runs once, before the first per-frame call and after the creation hooks of everything placed with it.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs only if <see cref="OnCreate"/> has.</summary>
    protected virtual void OnDestroy()
    {
    }

    internal Node BuildRoot()
    {
        var root = Build();
        if (root.Name.Length == 0)
            root.Name = GetType().Name;
        return root;
    }

    internal void Bind(Node node) =>
        _node = _node is null ? node : throw new InvalidOperationException($"{GetType().Name} is already attached.");

    internal void Start()
    {
        HasStarted = true;
        OnStart();
    }

    // The tree is read again after the creation hook, which may itself have deactivated the node.
    internal void SyncWithTree()
    {
        if (!_created && IsPlacedAndActive)
        {
            _created = true;
            Guard.Run(this, static component => component.OnCreate());
        }
        if (IsLive == (Enabled && IsPlacedAndActive))
            return;
        IsLive = !IsLive;
        if (IsLive)
        {
            FrameLoop.Enrol(this);
            Guard.Run(this, static component => component.OnEnable());
        }
        else
        {
            FrameLoop.Withdraw(this);
            Guard.Run(this, static component => component.OnDisable());
        }
    }

    private bool IsPlacedAndActive => !IsDestroyed && _node is { ActiveInTree: true };
}
