namespace Zelvo.UI;

public static class LevelsRaceTitle
{
    /// <summary>The stage's number follows the title from the second stage on.</summary>
    public static string Of(string titleId, int stageIndex) =>
        stageIndex > 0 ? $"{Texts.Get(titleId)} {stageIndex + 1}" : Texts.Get(titleId);
}
