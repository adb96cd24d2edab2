namespace Zelvo.Remote;

/// <summary>The balance that the game ships with, used until and unless the publisher sends another.</summary>
public sealed class RemoteConfig : Config
{
    public required LevelsData Levels { get; init; }

    public required RemoteConfigData Data { get; init; }
}
