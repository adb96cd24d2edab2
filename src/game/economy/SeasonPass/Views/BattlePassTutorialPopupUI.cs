namespace Zelvo.UI.BattlePass;

/// <summary>Tells how the season pass works.</summary>
public sealed class BattlePassTutorialPopupUI : PopupUI
{
    // Tall enough for three lines of a step, so that none runs over its row's edge.
    private const float StepHeight = 180;
    private const float StepTextHeight = 160;

    private ZButton _closeButton = null!;

    protected override void OnInit() => _closeButton.OnClick += () => Hide(animated: false);

    protected override Node Build() =>
        Kit.Popup(Texts.Get("pass.title"), out _closeButton,
            Step(Art.Key, "shared.pass_hint_first"),
            Step(EventArt.Ticket, "shared.pass_hint_second"),
            Step(Art.Gift, "pass.rules_rewards"),
            Step(Art.CoinBag, "pass.bank_text"));

    private static UiNode Step(Sprite icon, string textId) =>
        Kit.ListRow(
                Kit.Icon(icon, 110),
                UiBuilder.Label(Texts.Get(textId), TextStyle.Body).Size(520, StepTextHeight).Align(Anchor.Left).Wrap())
            .Height(StepHeight);
}
