using Korvane;

namespace KorvaneExtensions;

/// <summary>
/// Sends each call of the game-server client as one web API request. It keeps nothing and catches nothing: every failure
/// arrives through the task.
/// </summary>
public sealed partial class KorvaneMethodExecutor : IOrbMethodExecutor
{
    public static KorvaneMethodExecutor Instance { get; } = new();
}
