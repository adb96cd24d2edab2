namespace Loomzy.Puzzle;

/// <summary>Shares a stage's slice of the picture among its matches, so that the last match completes it exactly.</summary>
public abstract class BaseGameSlice
{
    /// <summary>Books the pixels that a match of this colour sews; false when there are none left for it.</summary>
    /// <param name="id">The colour of the match.</param>
    /// <param name="current">The pixels booked before this match.</param>
    /// <param name="fillAmount">The pixels this match sews.</param>
    public abstract bool TryFillPixels(byte id, out int current, out int fillAmount);

    public abstract bool IsAllFilled();

    /// <summary>Every coil of an authored stage. Ask before the tubes have let any out.</summary>
    protected static IEnumerable<byte> CoilsOf(StageData stage, GameGrid grid) =>
        stage.LockedCoils.SequenceToIds().Concat(grid.Items.SelectMany(CoilsIn));

    private static IEnumerable<byte> CoilsIn(GameGrid.Item item) => item.Type switch
    {
        StageData.CellType.Coil or StageData.CellType.CoilPair => [(byte)item.Value],
        StageData.CellType.Tube => item.String.SequenceToIds(),
        _ => [],
    };

    /// <summary>A number of pixels, dealt out evenly to the matches that a number of coils make.</summary>
    protected sealed class Info(int maxPixels, int coils)
    {
        private int _fillsCount;
        private int _filledPixels;

        public bool IsFilled => _filledPixels == maxPixels;

        public bool TryFill(out int current, out int fillAmount)
        {
            (current, fillAmount) = (_filledPixels, 0);
            if (IsFilled)
                return false;

            var matches = coils / GameDeck.MatchSize;
            if (matches > 0)
                fillAmount = _fillsCount == matches - 1 ? maxPixels - _filledPixels : maxPixels / matches;
            _fillsCount++;
            _filledPixels += fillAmount;
            return true;
        }
    }
}
