namespace Zelvo.UI.BattlePass;

/// <summary>Says that the premium track is the player's for the rest of the season.</summary>
public sealed class BattlePassPurchasedPopupUI : PopupUI
{
    private ZButton _closeButton = null!;

    public event Action? OnClose;

    protected override void OnShowed()
    {
        base.OnShowed();
        _closeButton.OnClick += RaiseClose;
    }

    protected override void OnHidden()
    {
        _closeButton.OnClick -= RaiseClose;
        base.OnHidden();
    }

    protected override Node Build() =>
        Kit.Celebration(
            Kit.Window(Kit.Ribbon(Texts.Get("pass.purchased_title"), Palette.Orange),
                Kit.Showcase(EventArt.Ticket, 340),
                Kit.Paragraph(Texts.Get("pass.purchased_text")),
                Kit.Button(Tone.Confirm, Texts.Get("pass.great"), out _closeButton).Width(480).Named("Close")));

    private void RaiseClose() => OnClose?.Invoke();
}
