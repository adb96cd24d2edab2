/*
 * Builds the track: the water, the prize at its head, two invisible marks for the start and finish
 * lines, and one racer for each lane. The racers are added last, into _units by slot, and the rest
 * of the class finds the player and the bots by that slot number. The marks are handed out through
 * GetStartPos and GetFinishPos, and the two prize clips are played from the other half of the
 * class.
 */
namespace Zelvo.Entities;

partial class LevelsRaceController
{
    private const float TrackWidth = 1000;
    private const float TrackHeight = 1300;
    public const float LaneWidth = TrackWidth / Lanes;

    private const int Lanes = 5;

    // The ducks start on the line at the foot of the water and finish under the prize, on the chequered band.
    private const float StartLine = 160;
    private const float FinishLine = 250;

    // The prize stands at the head of the stream, above the winner's crown.
    private const float PrizeSize = 130;
    private const float PrizeTop = 6;

    /// <summary>
    /// Indexed by slot, so it needs at least as many colours as there are Lanes.
    /// </summary>
    private static readonly Color[] DuckColors = [Palette.Pink, Palette.Teal, Palette.Yellow, Palette.Orange, Palette.Violet];

    private LevelsRaceUnit[] _units = [];
    private UiNode _start = null!;
    private UiNode _finish = null!;
    private ClipPlayer _gift = null!;
    private Clip _giftActive = null!;
    private Clip _giftOpen = null!;

    protected override Node Build()
    {
        var gift = Kit.Icon(Art.Chest, PrizeSize);
        var track = Stack([
            Image(EventArt.RaceTrack).Stretch(),
            Stack(gift).Size(PrizeSize).At(Anchor.Top, 0, -PrizeTop),
            Gap(1).At(Anchor.Bottom, 0, StartLine).AsNode(out _start),
            Gap(1).At(Anchor.Top, 0, -FinishLine).AsNode(out _finish)])
            .Size(TrackWidth, TrackHeight);
        _units = new LevelsRaceUnit[Lanes];
        for (var slot = 0; slot < _units.Length; slot++)
        {
            // With lanes 200 wide, slots 0 to 4 stand at -400, -200, 0, 200 and 400, which puts
            // the player's slot 2 in the middle.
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
