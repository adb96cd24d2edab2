namespace Zelvo.UI.BattlePass;

/// <summary>Says that the premium track is the player's for the rest of the season.</summary>
public sealed class BattlePassPurchasedPopupUI : BattlePassNoticePopupUI
{
    protected override string TitleId => "pass.purchased_title";

    protected override Sprite Picture => EventArt.Ticket;

    protected override string TextId => "pass.purchased_text";

    protected override string ButtonTextId => "pass.great";

    protected override string ButtonName => "Close";
}
