namespace Loomzy.Framework;

/// <summary>
/// Owns every instance of one template, under a root that outlives the scenes. It never destroys one, and resets nothing but
/// whether it is active.
/// </summary>
public sealed class Pool(string name, Template<Component> template, int count)
{
    private readonly List<IPoolable> _elements = [];
    private Node? _root;

    public bool IsInitialized { get; set; }

    public void Init()
    {
        _elements.Clear();
        _root = new Node($"[Pool] {name}").MakePersistent();
        for (var i = 0; i < count; i++)
            NewObject().SetFree(true);
        IsInitialized = true;
    }

    /// <summary>Takes the oldest free instance, or makes one more.</summary>
    public T Get<T>() where T : IPoolable
    {
        var element = _elements.Find(static each => each.IsFree) ?? NewObject();
        element.SetFree(false);
        return (T)element;
    }

    public void FreeAll()
    {
        for (var i = 0; i < _elements.Count; i++)
            _elements[i].SetFree(true);
    }

    private IPoolable NewObject()
    {
        var instance = template.Instantiate(_root ?? throw new InvalidOperationException($"The pool {name} is not initialised."));
        var element = instance.Node.GetComponent<IPoolable>()
            ?? throw new InvalidOperationException($"The template of the pool {name} is not poolable.");
        _elements.Add(element);
        return element;
    }
}
