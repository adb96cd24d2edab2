/*
 * Lays out the reward popup around a grid that starts empty. InitReward calls AddRewardView once
 * per reward, with the same total throughout, then fills the returned view itself. Build has to
 * run first, since it sets the grid and the Continue button.
 */
namespace Zelvo.UI;

public partial class RewardPopupUI
{
    private const float PopSeconds = 0.35f;
    private const float SecondsBetweenPops = 0.08f;

    // A reward's count stands under its icon.
    private const float CellHeightShare = 1.42f;

    private UiGrid _grid = null!;

    protected override Node Build() =>
        Kit.Celebration(
            Kit.Rays(1200).Alpha(0.55f),
            Kit.Icon(Art.Glow, 900).Tint(Palette.Yellow.Lighten(0.4f)).Alpha(0.6f),
            Stack(Grid(columns: 1, cell: Vector2.One, gap: new Vector2(Space.Large)).As(out _grid)).Bobbing(8),
            Kit.Ribbon(Texts.Get("rewards.title"), out _).At(0, 610),
            Kit.Button(Tone.Confirm, Texts.Get("rewards.continue"), out _continueButton).Width(520).At(0, -620).Named("Continue"));

    /// <summary>The fewer the rewards, the larger they are; each pops in a moment after the one before.</summary>
    private RewardDataInstance AddRewardView(int index, int total)
    {
        // Arms are tried in order, so 4 makes a two by two block before the "up to 9" arm can take
        // it, while 3 and 5 get three columns.
        var (columns, iconSize) = total switch
        {
            1 => (1, 420f),
            2 or 4 => (2, 300f),
            <= 9 => (3, 220f),
            _ => (4, 160f),
        };
        _grid.Columns = columns;
        _grid.Cell = new Vector2(iconSize * 1.15f, iconSize * CellHeightShare);

        var node = Part(new RewardDataInstance { IconSize = iconSize, Format = "+{0}" }, out var view);
        // The first view starts at 0.08 s and the fourth at 0.32 s, ending at 0.67 s.
        var start = SecondsBetweenPops * (index + 1);
        var pop = new Clip("Pop").Scale(node, (start, 0), (start + PopSeconds * 0.6f, 1.15f), (start + PopSeconds, 1));
        _grid.Add(node.With(new ClipPlayer(pop) { PlaysOnEnable = true }));
        return view;
    }
}
