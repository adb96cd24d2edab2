namespace Zelvo.UI;

/// <summary>The pills along the top of the menu and the level that show a balance, with a plus for getting more.</summary>
internal static class WalletBar
{
    public const float Top = -Space.Large;

    private const float Width = 290;
    private const float Height = 82;
    private const float IconSize = 104;
    private const float PlusSize = 60;

    /// <summary>The whole pill is the plus button, so that it is easy to hit.</summary>
    public static FeltPatch Pill(Sprite sprite, out UiImage icon, out UiText count, out ZButton plus) =>
        Pill(Icon(sprite, IconSize).As(out icon), Label("", TextStyle.Value).As(out count), out plus);

    public static FeltPatch Pill(UiNode icon, UiNode value, out ZButton plus) =>
        Kit.Patch(
            Felt.Card with { Radius = float.MaxValue, Lip = 6, Stitch = Color.Clear },
            value.Stretch(IconSize * 0.78f, 0, PlusSize + Space.Small, 0),
            Stack(icon).At(Anchor.Left, -22, 0).Floating(),
            Plus().At(Anchor.Right, -Space.Tiny, 0).Floating())
            .Size(Width, Height)
            .With(new ZButton(), out plus);

    private static UiImage Icon(Sprite sprite, float size) => Kit.Icon(sprite, size);

    private static FeltPatch Plus() =>
        Kit.Patch(
            new Felt(Palette.Confirm.Lighten(0.15f), Palette.Confirm) { Radius = float.MaxValue, Lip = 5, Stitch = Color.Clear },
            Kit.Icon(Glyph.Plus, 36))
            .Size(PlusSize);
}
