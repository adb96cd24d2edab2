namespace Loomzy.Puzzle;

/// <summary>Takes back one change to the board.</summary>
public interface IRollback
{
    void Rollback();
}
