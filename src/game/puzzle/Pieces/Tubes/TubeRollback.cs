namespace Loomzy.Puzzle;

/// <summary>Gives a tube its coil back. The record that refills the output cell clears away the released coil.</summary>
public sealed class TubeRollback(Tube tube, byte coilId, bool isLastCoil) : BaseRollback
{
    public override void Rollback()
    {
        tube.AddCoil(coilId);
        if (isLastCoil)
            tube.SetControlled();
    }
}
