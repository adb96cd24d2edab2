/*
 * Stacks a bright and a pale disc of equal size under one label, and SetObjectActive picks which
 * disc is seen.
 */
namespace Zelvo.UI.BattlePass;

/// <summary>A stage's number on the track between its cells: a bright button once reached, a pale one before.</summary>
public sealed class BattlePassStagePointView : UIElement
{
    private const float Size = 112;

    private UiNode _reached = null!;
    private UiNode _default = null!;
    private UiText _label = null!;

    /// <summary>
    /// Switches both discs together, so exactly one is active after a call; whoever fills the row
    /// has to call it, as nothing here reads the player's progress.
    /// </summary>
    public void SetObjectActive(bool reached)
    {
        _reached.SetActive(reached);
        _default.SetActive(!reached);
    }

    public void SetLabel(string text) => _label.Text = text;

    /// <summary>
    /// The label comes last in the stack to lie over both discs, 20 narrower than they are.
    /// </summary>
    protected override Node Build() =>
        Stack(
            Kit.Patch(Felt.Of(Palette.Confirm) with { Radius = float.MaxValue, Rim = 8, RimColor = Palette.Cream }).Stretch()
                .AsNode(out _reached),
            Kit.Patch(Felt.Of(Palette.Muted) with { Radius = float.MaxValue, Rim = 8, RimColor = Palette.Cream }).Stretch()
                .AsNode(out _default),
            UiBuilder.Label("", TextStyle.Count).Size(Size - 20, 60).As(out _label))
            .Size(Size);
}
