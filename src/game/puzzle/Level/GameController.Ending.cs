namespace Loomzy.Puzzle;

// The three ways a stage ends: the next one slides in, the level is won, or the deck is full.
partial class GameController
{
    private const float StageChangePause = 0.15f;
    private const float RootCorrectionTime = 0.5f;

    /// <summary>The current slice of the picture is sewn.</summary>
    public void CompleteStage()
    {
        _sliceIndex++;
        if (_sliceIndex >= LevelAsset.Slices.Length)
        {
            Victory();
            return;
        }

        GameEvents.OnStageCompleted.Invoke();
        Analytics.StageCompleted(Level, StageIndex + 1, false);
        Merges = 0;
        StageIndex++;
        if (StageIndex >= LevelAsset.Stages.Length)
            return;

        GameEvents.OnStageStarted.Invoke();
        Analytics.StageStart(Level, StageIndex + 1);
        StartRoutine(ChangeStage());
    }

    private IEnumerable<Wait> ChangeStage()
    {
        Interactable = false;
        yield return Wait.Seconds(StageChangePause);

        var prevGrid = Grid;
        LoadStage();
        var (startX, startZ) = (_levelXOffset * (StageIndex - 1), _root.Position.Z);
        var endX = _levelXOffset * StageIndex;
        yield return Motion.Over(_config.StagesChangeMoveTime, t => MoveRoot(
            float.Lerp(startX, endX, _config.StagesChangeMoveCurve.Eased(t)),
            float.Lerp(startZ, _rootZPosition, _config.RootChangeMoveCurve.Eased(t))));

        MoveRoot(endX, _rootZPosition);
        Release(prevGrid);
        Interactable = true;
    }

    private void MoveRoot(float x, float z)
    {
        _root.Position = _root.Position with { X = x, Z = z };
        var camera = GameCamera.Instance.Node;
        camera.Position = camera.Position with { X = x };
    }

    private static void Release(GameGrid grid)
    {
        foreach (var item in grid.Items)
            item.GetObj<GameGridObject>()?.SetFree(true);
        foreach (var scenery in grid.Environment)
            scenery.SetFree(true);
        grid.Environment.Clear();
    }

    private void Victory()
    {
        ServicesEvents.Victory();
        // The win is kept whatever its showing meets: a feature that fails as the victory screen comes up costs no level.
        Guard.Run(this, static controller => controller.ShowVictory());
        Storages.Get<GameStorage>().Data.Level++;
        Storages.Save<GameStorage>();
        Interactable = false;
        GameEvents.OnStageCompleted.Invoke();
        Analytics.StageCompleted(Level, StageIndex + 1, true);
        StartRoutine(SewingRootCorrection());
    }

    private void ShowVictory()
    {
        _confettiEffect.Node.SetActive(true);
        _sewing.PlayVictory();
        LevelFeedback.Victory();
        UI.Controller.ChangeScreen<VictoryUI>();
        UI.Controller.HidePopup<UITutorial>();
    }

    /// <summary>Takes the root's offset back out of the picture, so that it ends in one place whatever the last board was.</summary>
    private IEnumerable<Wait> SewingRootCorrection()
    {
        yield return Motion.Over(
            RootCorrectionTime,
            t => _sewingParent.LocalPosition = _sewingParent.LocalPosition with { Z = -t * _rootZPosition });
    }

    // Board, decks and undo stack stay as they are: a revive goes on from here.
    private static void Defeat()
    {
        ServicesEvents.Defeat();
        LevelFeedback.Defeat();
        UI.Controller.ChangeScreen<DefeatUI>();
        UI.Controller.HidePopup<UITutorial>();
    }
}
