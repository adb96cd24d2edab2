namespace Orbeline.Services.Logging;

public static class LoggerFactory
{
    /// <summary>A logger over the one that the app has at this moment; a later one is not picked up.</summary>
    public static ILogger GetServiceLogger(Type service) =>
        new ServiceLogger(OrbelineAppInfo.Instance.Logger ?? new NullLogger(), service);

    public static ILogger GetServiceLogger<T>() => GetServiceLogger(typeof(T));
}
