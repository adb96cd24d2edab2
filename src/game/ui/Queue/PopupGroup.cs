namespace Loomzy.Ui;

/// <summary>The names of the popup priority groups; <see cref="UIConfig.PopupGroups"/> has their order.</summary>
public static class PopupGroup
{
    public const string Rewards = nameof(Rewards);
    public const string Tutorials = nameof(Tutorials);
    public const string Events = nameof(Events);
    public const string Offers = nameof(Offers);
    public const string Other = nameof(Other);
}
