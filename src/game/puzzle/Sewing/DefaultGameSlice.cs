/*
 * Keeps one pixel budget per colour and lets each match draw on its own. The public constructors
 * differ only in where the coil counts come from: the authored stage and grid, or a ready
 * StageCoils.
 */
namespace Loomzy.Puzzle;

/// <summary>A match sews only pixels of its own colour.</summary>
public sealed class DefaultGameSlice : BaseGameSlice
{
    private readonly Dictionary<byte, Info> _infos = [];

    public DefaultGameSlice(StageData stage, SliceInfo.Slice slice, GameGrid grid)
        : this(slice, CoilsOf(stage, grid).CountBy(id => id))
    {
    }

    public DefaultGameSlice(SliceInfo.Slice slice, StageCoils stageCoils) : this(slice, stageCoils.Dictionary)
    {
    }

    private DefaultGameSlice(SliceInfo.Slice slice, IEnumerable<KeyValuePair<byte, int>> coilsById)
    {
        foreach (var (id, coils) in coilsById)
        {
            // A colour missing from the slice gets no budget, so its matches sew nothing and
            // IsAllFilled does not wait for it.
            if (slice.TryGet(id, out var stats))
                _infos[id] = new Info(stats.Count, coils);
        }
    }

    public override bool TryFillPixels(byte id, out int current, out int fillAmount)
    {
        (current, fillAmount) = (0, 0);
        return _infos.TryGetValue(id, out var info) && info.TryFill(out current, out fillAmount);
    }

    public override bool IsAllFilled() => _infos.Values.All(info => info.IsFilled);
}
