/*
 * Builds the row of bubbles over a thread, creating the items that OnEnable later fills with
 * levels.
 */
namespace Zelvo.UI;

partial class LevelsContainer
{
    private const float Gap = 34;

    // The bubbles hang on one thread that runs through them.
    protected override Node Build()
    {
        _items = [.. Enumerable.Range(0, count).Select(_ => new LevelUiItem())];
        // Five bubbles give 5 * 96 + 4 * 34 = 616. The thread is one bubble shorter, 520, so it
        // runs from the first centre to the last.
        var width = count * LevelUiItem.Size + (count - 1) * Gap;
        return Stack(
                Fill(Palette.Cream.WithAlpha(0.85f), 4).Size(width - LevelUiItem.Size, 8),
                Row(Gap, _items.Select(item => item.Assemble().Rect)))
            .Size(width, LevelUiItem.Size + 40)
            .Named("Levels");
    }
}
