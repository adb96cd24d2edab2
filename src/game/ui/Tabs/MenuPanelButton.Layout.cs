/*
 * Builds both looks of a tab in one stack, a bare icon and a raised patch with a larger icon and
 * the label; the base class shows one and hides the other. It also fills the fields that the base
 * class and the tab's own methods use, so none of them may run before it.
 */
namespace Zelvo.UI;

partial class MenuPanelButton
{
    private const float IconSize = 120;
    private const float RaisedIconSize = 132;
    /// <summary>
    /// Resize sets the height from GetButtonHeight, also 200, so the two must change together.
    /// </summary>
    public const float Height = 200;

    /// <summary>How far above the button the felt of the selected tab reaches.</summary>
    public const float SelectedRise = Space.Medium;

    private ClipPlayer _soonTip = null!;
    private UiImage _icon = null!;
    private UiImage _raisedIcon = null!;
    private UiNode _lock = null!;

    protected override Node Build()
    {
        var tip = Kit.Tag(Texts.Get("menu.soon"), Palette.Ink.Lighten(0.1f)).At(0, 120).Inactive();
        // The tip starts inactive and the clip alone shows it: it pops from 0.6 to 1.05 of its
        // size, settles at 0.25 s and goes at 1.2 s.
        var soon = new Clip("Soon")
            .Active(tip, (0, true), (1.2f, false))
            .Scale(tip, (0, 0.6f), (0.15f, 1.05f), (0.25f, 1));
        return Stack(
                Stack(Kit.Icon(icon, IconSize).As(out _icon)).As(out _unselectedContainer),
                Stack(
                        Kit.Patch(Felt.Of(Palette.Frame.Lighten(0.12f)) with { Radius = 56, Lip = 0 })
                            .Stretch(Space.Small, -SelectedRise, Space.Small, -60),
                        Kit.Icon(icon, RaisedIconSize).At(0, 30).As(out _raisedIcon),
                        Label(label, TextStyle.Tag).Size(300, 48).At(Anchor.Bottom, 0, 18))
                    .Stretch()
                    .As(out _selectedContainer),
                Kit.Icon(Art.Lock, 64).At(Anchor.Center, 44, -26).Inactive().AsNode(out _lock),
                Kit.Dot().At(Anchor.Top, 56, -18).With(new NotificationTracker()),
                tip)
            .Height(Height)
            .With(new Button(), out _button)
            .With(new ClipPlayer(soon), out _soonTip)
            .Named(type.ToString());
    }
}
