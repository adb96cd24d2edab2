namespace Zelvo.Remote;

/// <summary>The balance that the game ships with, used until and unless the publisher sends another.</summary>
public sealed class RemoteConfig : Config
{
    public required LevelsData Levels { get; init; }

    public required RemoteConfigData Data { get; init; }

    // The shipped balance is what stands in for a sent value that breaks a rule, so it must keep them all itself.
    protected internal override void Check()
    {
        if (BalanceCheck.Faults(Data) is [var fault, ..])
            throw new AssetException("config/RemoteConfig.json", $"Data.{fault}");
    }
}
