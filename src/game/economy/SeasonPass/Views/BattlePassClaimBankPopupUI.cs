namespace Zelvo.UI.BattlePass;

/// <summary>Opens the full bank. The coins are paid by the season pass service as it closes.</summary>
public sealed class BattlePassClaimBankPopupUI : PopupUI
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
            Kit.Window(Kit.Ribbon(Texts.Get("pass.bank_title"), Palette.Orange),
                Kit.Showcase(Art.CoinBag, 340),
                Kit.Paragraph(Texts.Get("pass.bank_text")),
                Kit.Button(Tone.Confirm, Texts.Get("pass.collect"), out _closeButton).Width(480).Named("Collect")));

    private void RaiseClose() => OnClose?.Invoke();
}
