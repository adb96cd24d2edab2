namespace Korvane;

/// <summary>The server's limits on resource requests, by resource id.</summary>
public interface IResourceRequestConfig
{
    int Period { get; }
    IReadOnlyDictionary<string, ResourceConfig>? Resources { get; }
}
