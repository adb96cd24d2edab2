namespace Zelvo.UI.BattlePass;

/// <summary>Opens the full bank. The coins are paid by the season pass service as it closes.</summary>
public sealed class BattlePassClaimBankPopupUI : BattlePassNoticePopupUI
{
    protected override string TitleId => "pass.bank_title";

    protected override Sprite Picture => Art.CoinBag;

    protected override string TextId => "pass.bank_paid";

    /// <summary>Says how many coins the bank pays.</summary>
    protected override string Sentence => Texts.Get(TextId, UIHelper.NumberWithComa(Services.Get<BattlePassService>().BankPayout));

    protected override string ButtonTextId => "pass.collect";

    protected override string ButtonName => "Collect";
}
