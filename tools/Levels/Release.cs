namespace Loomzy.Tools;

/// <summary>How a piece leaves a drained board.</summary>
/// <param name="When">What it waits for.</param>
/// <param name="Then">What it takes away, or opens, as it goes.</param>
/// <param name="GoesOff">It goes by itself, with no tap, and so must not go before the first.</param>
/// <param name="OpensBesideTaken">It turns into a coil once a coil beside it is taken.</param>
internal sealed record Release(Func<Drain, int, bool> When, Action<Drain, int> Then, bool GoesOff = false, bool OpensBesideTaken = false)
{
    /// <summary>For a piece that something else lets go, or that holds its cell for good.</summary>
    public static readonly Release Waits = new((_, _) => false, (_, _) => { });

    public static readonly Release BesideTaken = Waits with { OpensBesideTaken = true };
}
