namespace Loomzy.Framework;

/// <summary>Owns every service, and finds each by its exact class.</summary>
public static class Services
{
    private const string UpdaterName = "[Services Updater]";

    private static readonly OrderedDictionary<Type, IService> ByClass = [];
    private static ServicesUpdater? _updater;

    /// <summary>Hosts the routines and tweens that must outlive a scene.</summary>
    public static ServicesUpdater Behaviour =>
        _updater ?? throw new InvalidOperationException("The services have not been started.");

    /// <summary>The parent for a service's own persistent nodes.</summary>
    public static Node Root => Behaviour.Node;

    public static void Init() => Init(ServicesContainer.List);

    public static T Get<T>() where T : IService => (T)ByClass[typeof(T)];

    /// <summary>The services that also play this part, in the order of start-up.</summary>
    public static IEnumerable<T> OfKind<T>() => ByClass.Values.OfType<T>();

    public static bool IsAllServicesInit() => ByClass.Values.All(service => service.IsInit);

    /// <summary>Whether the start-up has passed every service: each has started, or was left off as its start threw.</summary>
    public static bool IsStartUpOver() => Behaviour.IsStartUpOver;

    internal static void Init(params IEnumerable<IService> services)
    {
        if (_updater is not null)
            return;
        foreach (var service in services)
        {
            Log.Info($"Service \"{service.GetType().Name}\" registered.");
            ByClass[service.GetType()] = service;
        }
        _updater = new Node(UpdaterName).MakePersistent().Attach(new ServicesUpdater());
        _updater.Init(ByClass.Values);
    }
}
