namespace Loomzy.Framework;

/// <summary>The game's section of the publisher's remote configuration.</summary>
public sealed class PlivetGameConfig
{
    /// <summary>JSON text of a <see cref="Framework.LevelsData"/>; empty for the shipped one.</summary>
    public string LevelsData = "";

    /// <summary>JSON text of a <see cref="Framework.RemoteConfigData"/>; empty for the shipped one.</summary>
    public string RemoteConfigData = "";

    public string OffersABGroup = "";
}
