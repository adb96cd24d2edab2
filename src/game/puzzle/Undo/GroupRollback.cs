namespace Loomzy.Puzzle;

/// <summary>Everything the board did in one frame: one move, as the player sees it.</summary>
public sealed class GroupRollback(params IEnumerable<IRollback> rollbacks) : IRollback
{
    private readonly List<IRollback> _rollbacks = [.. rollbacks];

    public void Add(IRollback rollback) => _rollbacks.Add(rollback);

    public void Clear() => _rollbacks.Clear();

    /// <summary>Runs the oldest record first: each puts its piece back over whatever the move left on that cell.</summary>
    public void Rollback()
    {
        foreach (var rollback in _rollbacks)
            rollback.Rollback();

        // Only now are all locks and pin walls back. Keys judged by an earlier map would be collected through them.
        GameController.Instance.Grid.CheckExit();
    }
}
