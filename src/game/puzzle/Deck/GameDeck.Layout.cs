/*
 * Draws the tray under the main deck and eases its length towards that of the row.
 */
namespace Loomzy.Puzzle;

partial class GameDeck
{
    private const float Offset = 1.04f;
    private const float OverFlowOffset = 0.96f;
    private const float TrayEnds = 0.3f;
    private const float TrayHeight = 1.5f;

    private SpriteRenderer _tray = null!;

    /// <summary>
    /// Never shorter than the starting row: seven places give 7 * 1.04 + 0.3 = 7.58, eight closer
    /// ones 8 * 0.96 + 0.3 = 7.98.
    /// </summary>
    private Vector2 TraySize => new Vector2(Math.Max(_places.Count, Count) * Spacing + TrayEnds, TrayHeight) * LevelArt.Unit;

    protected override Node Build()
    {
        var root = new Node();
        var tray = new SpriteRenderer
        {
            Sprite = LevelArt.Deck,
            Sliced = true,
            Size = TraySize,
            Layer = DrawLayer.Furniture,
        };
        _tray = root.AddChild("Tray", tray, TableView.At(-0.19f));
        return root;
    }

    private void FitTray() => _tray.Size = Vector2.Lerp(_tray.Size ?? TraySize, TraySize, Motion.FollowStep);
}
