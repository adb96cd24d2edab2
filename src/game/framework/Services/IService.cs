namespace Loomzy.Framework;

/// <summary>
/// Logic that lives for the whole run. Every service is constructed before the first one starts, so a constructor must not use
/// another service.
/// </summary>
public interface IService
{
    /// <summary>The next service is not started until this is true.</summary>
    bool IsInit { get; }

    /// <summary>May use the services that come earlier in <see cref="ServicesContainer"/>, and may finish later.</summary>
    void Init();

    /// <summary>Runs every frame once the service has started.</summary>
    void Execute()
    {
    }
}
