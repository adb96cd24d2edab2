/*
 * Shows the rules as four fixed icon-and-text rows under a ribbon. Build hands out the close
 * button that OnInit wires, so the page must be built before OnInit runs; closing skips the
 * animation.
 */
namespace Zelvo.UI;

/// <summary>The rules of the race.</summary>
public sealed class LevelsRaceTutorPopupUI : PopupUI
{
    private ZButton _closeButton = null!;

    protected override void OnInit() => _closeButton.OnClick += () => Hide(animated: false);

    protected override Node Build() =>
        Kit.Popup(Kit.Ribbon(Texts.Get("race.rules_title"), Palette.Blue), out _closeButton,
            Rule(Art.Star, "race.rule_win"),
            Rule(EventArt.Duck, "race.rule_rivals"),
            Rule(Art.Gift, "race.rule_prize"),
            Rule(Art.Clock, "race.rule_daily"));

    private static UiNode Rule(Sprite icon, string textId) =>
        Kit.ListRow(Kit.Icon(icon, 100), Label(Texts.Get(textId), TextStyle.Body).Width(540).Align(Anchor.Left).Wrap());
}
