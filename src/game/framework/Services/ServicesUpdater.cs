namespace Loomzy.Framework;

/// <summary>Starts the services strictly one after another, and steps the started ones every frame.</summary>
public sealed class ServicesUpdater : Component, IFrameListener, ITweenable
{
    private readonly HashSet<IService> _leftOff = [];
    private IService[] _services = [];

    /// <summary>Every service has started, or was left off when its start threw.</summary>
    public bool IsStartUpOver { get; private set; }

    public void Init(IEnumerable<IService> services)
    {
        _services = [.. services];
        StartRoutine(SequenceInit());
    }

    public Component? GetComponent(Type type) => Node.GetComponent(type);

    public void OnFrame()
    {
        foreach (var service in _services)
        {
            if (service.IsInit && !_leftOff.Contains(service))
                service.Execute();
        }
    }

    private IEnumerable<Wait> SequenceInit()
    {
        yield return Wait.EndOfFrame;
        foreach (var service in _services)
        {
            if (TryStart(service))
                yield return Wait.Until(() => service.IsInit);
        }
        IsStartUpOver = true;
    }

    // A feature whose start fails is that feature's loss: it is never stepped, and those after it start as ever.
    private bool TryStart(IService service)
    {
        try
        {
            service.Init();
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"Service \"{service.GetType().Name}\" failed to start, and is left off: {exception}");
            _leftOff.Add(service);
            return false;
        }
    }
}
