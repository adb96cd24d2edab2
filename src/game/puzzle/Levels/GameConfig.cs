namespace Loomzy.Puzzle;

public sealed partial class GameConfig : Config
{
    public int StartCoinsCount { get; set; } = 5;
}
