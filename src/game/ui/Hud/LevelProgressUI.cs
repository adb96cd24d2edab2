/*
 * Holds two stage bars, one plain and one beside a flame, and shows the one that suits the level's
 * type. Both bars get every update, so the hidden one stays in step.
 */
namespace Zelvo.UI;

/// <summary>The level's stages as dots under its title.</summary>
public sealed partial class LevelProgressUI : ScreenPartUI
{
    private UiNode _defaultContainer = null!;
    private UiNode _hardContainer = null!;
    private StagesBar[] _stagesBars = [];

    public void OnStageCompleted()
    {
        // With StageIndex 0 this passes 1: dot 0 turns done and dot 1 current.
        foreach (var bar in _stagesBars)
            bar.SetStage(GameController.Instance.StageIndex + 1);
    }

    protected override void Subscribe() => GameEvents.OnStageCompleted += OnStageCompleted;

    protected override void OnShowed()
    {
        base.OnShowed();
        var level = GameController.Instance;
        var hard = LevelUtils.GetLevelType(level.Level) == LevelType.Hard;
        _defaultContainer.SetActive(!hard);
        _hardContainer.SetActive(hard);
        foreach (var bar in _stagesBars)
        {
            // Init makes new dots, so SetStage has to follow it.
            bar.Init(level.LevelAsset.Stages.Length);
            bar.SetStage(level.StageIndex);
        }
    }
}
