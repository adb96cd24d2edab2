namespace Loomzy.Puzzle;

/// <summary>Returns a gate to how it stood before a tap.</summary>
public sealed class GateRollback(Gate gate, bool isOpen) : BaseRollback
{
    public override void Rollback() => gate.SetOpen(isOpen);
}
