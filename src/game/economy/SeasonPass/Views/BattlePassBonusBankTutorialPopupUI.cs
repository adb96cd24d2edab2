/*
 * Shows one paragraph on the bank with two ways out, the corner button and the confirming one.
 * Build creates the controls, OnInit wires both buttons to the same unanimated hide, and OnShowed
 * writes the paragraph.
 */
namespace Zelvo.UI.BattlePass;

using Configs = Zelvo.Configs.Configs;
using Storages = Zelvo.Storages.Storages;

/// <summary>Tells what the bank under the last stage holds.</summary>
public sealed class BattlePassBonusBankTutorialPopupUI : PopupUI
{
    private ZButton _closeButton = null!;
    private ZButton _okButton = null!;
    private UiText _description = null!;

    protected override void OnInit()
    {
        _closeButton.OnClick += () => Hide(animated: false);
        _okButton.OnClick += () => Hide(animated: false);
    }

    /// <summary>
    /// The paragraph is built empty and filled here, so each showing reads the bank's key and coin
    /// settings from the pass afresh.
    /// </summary>
    protected override void OnShowed()
    {
        base.OnShowed();
        var pass = Services.Get<BattlePassService>();
        _description.Text = Texts.Get(Configs.Get<LocalisationConfig>().BattlePassBankDescriptionId, pass.BankSettingKeys, pass.BankSettingCoins);
    }

    protected override Node Build() =>
        Kit.Popup(Kit.Ribbon(Texts.Get("pass.bank"), Palette.Orange), out _closeButton,
            Kit.Showcase(Art.CoinBag, 300),
            Kit.Paragraph("").As(out _description),
            Kit.Button(Tone.Confirm, Texts.Get("pass.great"), out _okButton).Width(420).Named("Ok"));
}
