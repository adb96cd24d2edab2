using static Loomzy.Engine.UiBuilder;

namespace Loomzy.Tools.Tests;

public class LayoutCheckTests
{
    private static readonly TextLook Look = new(40, Color.White);

    public static TheoryData<string, Func<UiNode>, string> Faults => new()
    {
        { "text off its plate", () => Plate(Label("off the cloth", Look).At(Anchor.Left, -150, 0)), "text \"off the cloth\"" },
        { "text too small", () => Plate(Label("tiny", Look with { Size = 20 })), "is drawn 20 units high" },
        { "text over text", () => Plate(Label("first", Look), Label("second", Look).At(Anchor.Center, 30, 0)), "text \"first\"" },
        { "text over an icon", () => Plate(Kit.Icon(Art.Trophy, 120).At(Anchor.Center, 60, 0), Label("crowded", Look)), "overlaps icon" },
        { "off the screen", () => Kit.Icon(Art.Trophy, 120).At(Anchor.BottomLeft, -60, 0), "icons/trophy at (-" },
        { "a button off its card", () => Plate(Kit.Button(Tone.Confirm, "Buy", out _).At(Anchor.Right, 60, 0)), "leaves its card, FeltPatch" },
        { "text cut short", () => Plate(Label("Bartholomew Higginbotham", Look).CutShortBelow(36).Size(200, 50)), "is cut short" },
        { "text upside down", () => Plate(Label("upside", Look).Rotate(180)), "stands upside down" },
        { "a tile over the stitch", () => Plate(Kit.Patch(Palette.Blue).Size(120).Pivot(Anchor.Right).At(Anchor.Right, -4, 0).With(new ZButton())),
            "crosses the stitch of FeltPatch" },
        { "an icon off its card", () => Plate(Kit.Icon(Art.Trophy, 120).At(Anchor.Top, 0, 30)), "icons/trophy at (" },
        { "an empty place", () => Plate(Column(10, Gap(100)).HidesWhenEmpty().Named("Slot")), "the place Slot at (" },
        { "a list under a bar", () => Plate(List().Stretch(), Bar(500)), "the list Cards at (" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_fault_is_told_with_its_panel_its_node_and_its_rectangle(string what, Func<UiNode> layout, string told)
    {
        var breaches = Check(layout);
        Assert.True(breaches.Exists(breach => breach.StartsWith("Board: ") && breach.Contains(told) && breach.Contains(" at (")),
            $"{what}:\n{string.Join("\n", breaches)}");
    }

    // A badge meant to lie on its icon, a close button meant to sit on the corner, a long text shrunk and a tilted one, a place
    // with a tile in it and one whose only tile has hidden itself; a list that ends where a bar over it begins, and one under a
    // dimming over the whole of it.
    [Fact]
    public void A_sound_layout_and_what_it_marks_as_meant_have_no_fault() =>
        Assert.Equal("", string.Join("\n", Check(() => Stack(
                Plate(
                    Row(40, Label("apart", Look), Kit.Icon(Art.Trophy, 120)),
                    Kit.CloseButton(out _).At(Anchor.TopRight, 30, 30).MayOverhang(),
                    Label("Rosamund", Look).Size(170, 50).At(Anchor.BottomLeft, 10, 20),
                    Label("tilted", Look).Rotate(80).At(Anchor.Right, -40, 0),
                    Stack(Kit.Icon(Art.Trophy, 120), Label("3", Look).At(Anchor.Center, 50, 40).MayOverlap()).Size(120).At(Anchor.Bottom, 0, 20),
                    Stack(Kit.Icon(Art.Trophy, 160), Label("7", Look)).Size(160).At(Anchor.Top, 0, -20),
                    Column(0, Kit.Patch(Palette.Blue).Size(60)).HidesWhenEmpty().At(Anchor.BottomRight, -40, 40),
                    Column(0, Gap(60).Inactive()).HidesWhenEmpty().At(Anchor.TopLeft, 40, -40)),
                Stack(List().Stretch(0, 80, 0, 0), Bar(240)).Size(240, 400).At(Anchor.Left, 20, 0),
                Stack(List().Stretch(), Kit.Dim()).Size(240, 400).At(Anchor.Right, -20, 0))
            .Stretch())));

    /// <summary>A list of two cards that scrolls; a bar 80 high across the top of what holds it.</summary>
    private static UiNode List() =>
        Scroll(Axis.Vertical, Column(10, Kit.Patch(Palette.Blue).Size(200, 300), Kit.Patch(Palette.Blue).Size(200, 300)), out _).Named("Cards");

    private static UiNode Bar(float width) => Kit.Patch(Palette.Frame).Size(width, 80).At(Anchor.Top, 0, 0);

    /// <summary>A cloth 500 wide and 400 high in the middle of the screen, holding the nodes.</summary>
    private static FeltPatch Plate(params UiNode[] nodes) => Kit.Patch(Palette.Cream, nodes).Size(500, 400);

    private static List<string> Check(Func<UiNode> layout)
    {
        List<string> breaches = [];
        Device.RunOnce(_ =>
        {
            Template.Create<UiCanvas>().Rect.Named("Board").Holding(layout()).Spawn();
            breaches.AddRange(LayoutCheck.Breaches());
        });
        return breaches;
    }
}
