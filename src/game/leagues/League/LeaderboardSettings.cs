namespace Loomzy.Leagues;

/// <summary>How one league looks: its name, medal, ribbon and the colours of its countdown.</summary>
public sealed class LeaderboardSettings
{
    public string localizedNameId = "";
    public Sprite? Icon;
    public Sprite? Ribbon;
    public string RibbonTimeColor = "#FFFFFF";
    public string RibbonTimeShadowColor = "#000000";

    public string Id => localizedNameId;

    public string Name => Texts.Get(localizedNameId);

    public Color TimeColor => Color.Parse(RibbonTimeColor);

    public Color TimeShadowColor => Color.Parse(RibbonTimeShadowColor);
}
