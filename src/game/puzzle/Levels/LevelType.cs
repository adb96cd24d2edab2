namespace Loomzy.Puzzle;

public enum LevelType
{
    Default,
    Hard,
    SuperHard,
}
