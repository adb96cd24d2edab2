namespace Loomzy.Puzzle;

/// <summary>Every match sews the next share of the whole slice, whatever its colour.</summary>
public sealed class IndependentGameSlice : BaseGameSlice
{
    private readonly Info _info;

    public IndependentGameSlice(StageData stage, SliceInfo.Slice slice, GameGrid grid) =>
        _info = new Info(slice.Pixels, CoilsOf(stage, grid).Count());

    public IndependentGameSlice(SliceInfo.Slice slice, StageCoils stageCoils) =>
        _info = new Info(slice.Pixels, stageCoils.StartCount);

    public override bool TryFillPixels(byte id, out int current, out int fillAmount) => _info.TryFill(out current, out fillAmount);

    public override bool IsAllFilled() => _info.IsFilled;
}
