namespace Zelvo.Entities;

partial class LevelsRaceController
{
    private const float TrackWidth = 900;
    private const float TrackHeight = 1200;
    public const float LaneWidth = TrackWidth / Lanes;

    private const int Lanes = 5;

    // The lanes run from the start up to the finish line.
    private const float LaneLength = TrackHeight - 250;

    private static readonly Color[] DuckColors = [Palette.Pink, Palette.Teal, Palette.Yellow, Palette.Orange, Palette.Violet];

    private LevelsRaceUnit[] _units = [];
    private UiNode _start = null!;
    private UiNode _finish = null!;
    private ClipPlayer _gift = null!;
    private Clip _giftActive = null!;
    private Clip _giftOpen = null!;

    protected override Node Build()
    {
        var gift = Kit.Icon(Art.Chest, 170);
        var track = Stack([
            Kit.Patch(new Felt(Palette.Sky.Lighten(0.2f), Palette.Blue.Lighten(0.15f)) { Radius = 60, Lip = 14, IsWoven = true })
                .Stretch(),
            Fill(Palette.White.WithAlpha(0.5f)).Size(TrackWidth - 60, 14).At(Anchor.Top, 0, -170),
            Stack(gift).Size(170).At(Anchor.Top, 0, -10),
            .. Enumerable.Range(1, Lanes - 1).Select(lane =>
                Fill(Palette.White.WithAlpha(0.22f), 3).Size(6, LaneLength).At(Anchor.Bottom, (lane - (Lanes / 2f)) * LaneWidth, 40)),
            Gap(1).At(Anchor.Bottom, 0, 130).AsNode(out _start),
            Gap(1).At(Anchor.Top, 0, -250).AsNode(out _finish)])
            .Size(TrackWidth, TrackHeight);
        _units = new LevelsRaceUnit[Lanes];
        for (var slot = 0; slot < _units.Length; slot++)
        {
            track.Add(Part(new LevelsRaceUnit(DuckColors[slot], isPlayer: slot == PlayerSlot), out _units[slot])
                .At(Anchor.Center, (slot - 2) * LaneWidth, 0)
                .Floating());
        }

        _gift = gift.Attach(new ClipPlayer());
        _giftActive = new Clip("Active") { Loops = true }.Scale(gift, (0, 1), (0.3f, 1.12f), (0.6f, 1)).Lasting(0.6f);
        _giftOpen = new Clip("Open").Scale(gift, (0, 1), (0.15f, 1.3f), (0.35f, 0.9f), (0.5f, 1.1f));
        return track;
    }
}
