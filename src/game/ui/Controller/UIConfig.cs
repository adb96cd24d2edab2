/*
 * Holds the settings the UI reads, and the helpers that the panel lists are written with. Screen,
 * Popup and Part only wrap a type in a template; no panel exists until UIController instantiates
 * it. Popup sets the group, rank and ignored flag before it calls Assemble, so they are in place
 * while the panel is put together.
 */
namespace Loomzy.Ui;

[BuiltInConfig]
public sealed partial class UIConfig : Config
{
    /// <summary>The most urgent first.</summary>
    public string[] PopupGroups { get; } =
        [PopupGroup.Rewards, PopupGroup.Tutorials, PopupGroup.Events, PopupGroup.Offers, PopupGroup.Other];

    public Template<AnimatedRewardItem> AnimatedRewardReference => Template.Create<AnimatedRewardItem>;

    public AnimationSettings[] AnimationSettings { get; } = Zelvo.UI.AnimationSettings.Standard();

    public RewardSettings[] RewardSettings => field ??= [.. Enum.GetValues<WalletType>().Select(Describe)];

    /// <summary>
    /// Built on first read, once an initializer has had its chance to replace UiScreens and
    /// UiPopups, then kept, so that entries DataUI adds on lookup last.
    /// </summary>
    public DataUI DataUI => field ??= new DataUI(UiScreens, UiPopups);

    public Sprite InfoPopupNoInternetSprite => Art.NoConnection;

    /// <summary>The rank of a popup group; -1, and so before all others, when it is not listed.</summary>
    public int GetPriority(string? group) => Array.IndexOf(PopupGroups, group);

    /// <summary>
    /// Searches by index because the entries are structs: Find would answer a missing type with a
    /// default value, whereas -1 leads to the exception.
    /// </summary>
    public RewardSettings GetRewardSettings(WalletType walletType) =>
        Array.FindIndex(RewardSettings, settings => settings.WalletType == walletType) is >= 0 and var index
            ? RewardSettings[index]
            : throw new KeyNotFoundException($"Reward with type {walletType} didn't presented in reward settings list in UIConfig");

    public static PanelUiData Screen<T>(params PanelTemplate[] parts) where T : ScreenUI, new() =>
        Screen<T>(ScreenType.None, parts);

    public static PanelUiData Screen<T>(ScreenType type, params PanelTemplate[] parts) where T : ScreenUI, new() =>
        new(PanelTemplate.Of<T>(), parts) { ScreenType = type };

    /// <param name="rank">The place inside the group, the lower first.</param>
    /// <param name="type">Set for the few popups that count as a screen of their own.</param>
    public static PanelUiData Popup<T>(
        string group = PopupGroup.Other,
        int rank = 0,
        bool ignored = false,
        ScreenType type = ScreenType.None,
        params PanelTemplate[] parts) where T : PopupUI, new() =>
        new(new PanelTemplate(typeof(T), () => new T { PriorityData = new(group, rank, ignored) }.Assemble()), parts)
        {
            // None keeps the popup out of GetCurrentScreenType. With ShopPopup (5) and
            // LeaderboardsPopup (7) both shown, that method answers ShopPopup, the lower.
            ScreenType = type,
        };

    public static PanelTemplate Part<T>() where T : ScreenPartUI, new() => PanelTemplate.Of<T>();

    /// <summary>
    /// The text key is built from the member's name, so adding or renaming a WalletType member
    /// calls for a matching "reward." text.
    /// </summary>
    private static RewardSettings Describe(WalletType type) => new(type, Art.Of(type), Color.White, Texts.Get($"reward.{type}"));
}
