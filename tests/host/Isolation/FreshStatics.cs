using System.ComponentModel;
using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Loomzy.TestHost;

/// <summary>
/// A second copy of the game's assemblies, whose static fields nobody has touched. The caller's own assembly is copied too, so a
/// lambda written against the game can run against the copy.
/// </summary>
internal sealed class FreshStatics() : AssemblyLoadContext(nameof(FreshStatics), isCollectible: true)
{
    private const int CopiesBetweenCollections = 16;

    // The framework's type descriptions, which the JSON library asks for of every type it reads, are cached by type for good.
    private static readonly Assembly TypeDescriptions = typeof(TypeDescriptor).Assembly;

    private static readonly Lock CollectionLock = new();
    private static int _unloads;

    /// <summary>Runs the action in a new copy, on a thread of its own, and then brings captured variables back.</summary>
    public static void Run(Action action)
    {
        var context = new FreshStatics();
        var transplant = new Transplant(context);
        var copy = (Action)transplant.Copy(action)!;
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                using var scope = context.EnterContextualReflection();
                copy();
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }
        });
        thread.Start();
        thread.Join();
        transplant.WriteBack();
        context.Unload();
        CollectNowAndThen();
        // A fault of the copy's own type would slip past every catch written against this side's.
        if (failure?.SourceException is { } fault && fault.GetType() != typeof(DriverException)
            && fault.GetType().FullName == typeof(DriverException).FullName)
            throw new DriverException(fault);
        failure?.Throw();
    }

    /// <summary>
    /// An unloaded copy goes, with its code and its memory mappings, only once a full collection finds it, and while the heap has
    /// room those are rare: hundreds of copies would wait. So every few copies one is made, and the copies waiting stay few.
    /// </summary>
    private static void CollectNowAndThen()
    {
        if (Interlocked.Increment(ref _unloads) % CopiesBetweenCollections != 0)
            return;
        lock (CollectionLock)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
        }
    }

    // The JSON library and the type descriptions are copied because their caches would keep every copy of the game alive. The
    // server has no statics.
    public static bool IsCopied(AssemblyName assembly) => assembly.Name is { } name
        && name != "Loomzy.LocalServer"
        && (name.StartsWith("Loomzy") || name.StartsWith("Orbeline") || name == "Newtonsoft.Json"
            || name == TypeDescriptions.GetName().Name);

    protected override Assembly? Load(AssemblyName name) => IsCopied(name)
        ? LoadFromAssemblyPath(name.Name == TypeDescriptions.GetName().Name
            ? TypeDescriptions.Location
            : Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
        : null;
}
