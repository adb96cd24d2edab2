namespace Korvane;

/// <summary>The hook between the game-server client and the web API. Empty until the web API is initialised.</summary>
public static class OrbInject
{
    public static IOrbelineServices? Services { get; set; }
    public static IOrbMethodExecutor? MethodExecutor { get; set; }
}
