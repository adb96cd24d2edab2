using System.Runtime.Loader;

namespace Loomzy.TestHost;

/// <summary>What the copies of the game have left behind in this process.</summary>
public static class Copies
{
    private const string MappingsFile = "/proc/self/maps";
    private const int CollectionPasses = 10;

    /// <summary>Collects what copies it can and counts those that are still loaded.</summary>
    public static int CollectAndCountLoaded()
    {
        for (var pass = 0; pass < CollectionPasses && IsAnyLoaded(); pass++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
        return AssemblyLoadContext.All.OfType<FreshStatics>().Count();
    }

    /// <summary>The process's memory mappings, of which the system allows a fixed number; none where it does not list them.</summary>
    public static int? CountMemoryMappings() => File.Exists(MappingsFile) ? File.ReadLines(MappingsFile).Count() : null;

    private static bool IsAnyLoaded() => AssemblyLoadContext.All.OfType<FreshStatics>().Any();
}
