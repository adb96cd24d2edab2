/*
 * Draws the side deck's tray, hidden until FitTray finds coils in the row and eases it to their
 * number.
 */
namespace Loomzy.Puzzle;

partial class SideDeck
{
    private const float StartOffset = -3.12f;
    private const float Offset = 1.04f;
    private const float TrayEnds = 0.24f;
    private const float TrayHeight = 1.04f;
    private const float TrayDrop = 0.2f;

    private SpriteRenderer _tray = null!;
    private float _traySlots;

    protected override Node Build()
    {
        var root = new Node();
        _tray = root.AddChild("Tray", new SpriteRenderer
        {
            Sprite = LevelArt.SideTray,
            Sliced = true,
            Layer = DrawLayer.Furniture,
            Order = 10,
            Enabled = false,
        });
        return root;
    }

    /// <summary>The tray is as long as the row, and fades away with its last coil.</summary>
    private void FitTray()
    {
        _traySlots = float.Lerp(_traySlots, _elements.Count, Motion.FollowStep);
        // Below one slot the tray keeps its length and only fades.
        var slots = MathF.Max(_traySlots, 1);
        _tray.Enabled = _traySlots > 0.02f;
        _tray.Color = Color.White.WithAlpha(Maths.Clamp01(_traySlots * 1.1f));
        _tray.Size = new Vector2(slots * Offset + TrayEnds, TrayHeight) * LevelArt.Unit;
        // The centre moves right by half of each added slot, so the left end stays put: one slot
        // is centred at -3.12, three at -2.08, and both begin at -3.76.
        _tray.Node.LocalPosition = TableView.At(-TrayDrop, StartOffset + (slots - 1) * Offset / 2);
    }
}
