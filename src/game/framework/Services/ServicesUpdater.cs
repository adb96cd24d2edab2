namespace Loomzy.Framework;

/// <summary>Starts the services strictly one after another, and steps the started ones every frame.</summary>
public sealed class ServicesUpdater : Component, IFrameListener, ITweenable
{
    private IService[] _services = [];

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
            if (service.IsInit)
                service.Execute();
        }
    }

    private IEnumerable<Wait> SequenceInit()
    {
        yield return Wait.EndOfFrame;
        foreach (var service in _services)
        {
            service.Init();
            yield return Wait.Until(() => service.IsInit);
        }
    }
}
