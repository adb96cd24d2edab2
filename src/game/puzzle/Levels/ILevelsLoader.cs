namespace Loomzy.Puzzle;

/// <summary>The source of the level order. Indices count from 0.</summary>
public interface ILevelsLoader
{
    /// <summary>The position to which the order loops back after its end.</summary>
    int LoopLevel { get; }

    int OrderLength { get; }

    void LoadLevelIndex(int index, TransitionController.TransitionType transition);

    /// <summary>The asset played at a position of the order.</summary>
    int GetMappedIndex(int index);
}
