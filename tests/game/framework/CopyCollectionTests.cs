using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Loomzy.Game.Tests.Host;

/// <summary>Each run loads a copy of the game; a copy that outlives its run keeps its code and its memory mappings for good.</summary>
public sealed class CopyCollectionTests
{
    private const int CollectionPasses = 10;

    public enum Run
    {
        BareEngine,
        Game,
        GameWithLocalServer,
    }

    [Theory]
    [InlineData(Run.BareEngine)]
    [InlineData(Run.Game)]
    [InlineData(Run.GameWithLocalServer)]
    public void ACopyIsCollectedOnceItsRunIsOver(Run run)
    {
        var copy = RunAndForget(run);

        for (var pass = 0; pass < CollectionPasses && copy.IsAlive; pass++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        Assert.False(copy.IsAlive);
    }

    // Out of line, so that nothing of the run is left on the test's own stack.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference RunAndForget(Run run)
    {
        WeakReference? copy = null;
        using var device = new Device { RunsLocalServer = run == Run.GameWithLocalServer };
        if (run == Run.BareEngine)
        {
            device.Run(engine =>
            {
                engine.RunFor(1);
                copy = new WeakReference(AssemblyLoadContext.GetLoadContext(typeof(EngineDriver).Assembly));
            });
        }
        else
        {
            device.Play(game =>
            {
                game.RunFor(1);
                copy = new WeakReference(AssemblyLoadContext.GetLoadContext(typeof(GameDriver).Assembly));
            });
        }
        return copy!;
    }
}
