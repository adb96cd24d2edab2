namespace Korvane;

/// <summary>What the game-server client may know of the web API entry.</summary>
public interface IOrbelineServices
{
    string? AppKey { get; }
    string? AppVersion { get; }
    string? DeviceId { get; }
    string? Idfa { get; }

    int GetPlayingTime();
    int GetLevel();
}
