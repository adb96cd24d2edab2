namespace Loomzy.Puzzle;

/// <summary>Turns the endless level numbers into level assets, and opens a level.</summary>
public sealed class LevelsService : IService
{
    private readonly ILevelsLoader _levelsLoader = new AssetLevelsLoader();

    public bool IsInit { get; private set; }

    public void Init()
    {
        GridObjectFactory.Init();
        IsInit = true;
    }

    public void LoadLevel(int level, TransitionController.TransitionType transition) =>
        _levelsLoader.LoadLevelIndex(GetLevelIndex(level), transition);

    /// <summary>The asset index of a level number. Levels past the order cycle from its loop level on.</summary>
    public int GetLevelIndex(int level)
    {
        var position = level - 1;
        var loopStart = _levelsLoader.LoopLevel;
        var loopLength = _levelsLoader.OrderLength - loopStart;
        if (position >= _levelsLoader.OrderLength && loopLength > 0)
            position = loopStart + (position - loopStart) % loopLength;

        return _levelsLoader.GetMappedIndex(position);
    }
}
