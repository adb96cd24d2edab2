namespace Orbeline.Services;

/// <summary>What the program that embeds the client tells it about itself.</summary>
/// <param name="BuildVersion">Stands in for an empty <see cref="OrbelineServicesConfig.AppVersion"/>.</param>
/// <param name="DeviceId">Stands in for an empty <see cref="OrbelineServicesConfig.DeviceId"/>.</param>
/// <param name="Clock">Dates sessions and times the waits between retries. Network time-outs run on real time.</param>
public sealed record OrbelineHost(string BuildVersion, string DeviceId, TimeProvider Clock);
