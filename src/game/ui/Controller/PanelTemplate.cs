namespace Zelvo.UI;

/// <summary>Builds a panel whose exact type is known beforehand.</summary>
public sealed record PanelTemplate(Type Type, Template<PanelUI> Create)
{
    public static PanelTemplate Of<T>() where T : PanelUI, new() => new(typeof(T), Template.Create<T>);
}
