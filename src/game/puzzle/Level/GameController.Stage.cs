namespace Loomzy.Puzzle;

// Building one stage: its board, its share of the picture and its pieces.
partial class GameController
{
    private float _rootZPosition;

    /// <summary>The centre of a cell of the current stage. The front row stays put; taller boards grow toward the player.</summary>
    public Vector3 GetPosition(int x, int y) => new(
        _levelXOffset * StageIndex + x - Grid.Width * 0.5f + 0.5f,
        0,
        y - Grid.Height + 0.5f - ForBoardHeight(_config.LevelOffsets));

    public Vector3 GetPosition(Vector2Int cell) => GetPosition(cell.X, cell.Y);

    public Coil CreateCoil() => GridObjectFactory.Get<Coil>();

    public CoilPair CreateCoilPair() => GridObjectFactory.Get<CoilPair>();

    private void LoadStage()
    {
        UI.Controller.HidePopup<UITutorial>();
        ClearRollbacks();
        var slice = _sliceInfo.Get(_sliceIndex);
        var stage = LevelAsset.Stages[StageIndex];
        BuildGrid(stage, slice);
        _sewing.SetOffset(slice.Start - slice.Size);
        _rootZPosition = ForBoardHeight(_config.RootOffsets);
        new BoardSurroundings(Grid, GetPosition).Build();
        CreatePieces();

        Grid.PreInit();
        Grid.CheckExit();
        Grid.Init();
        Grid.CheckExit();
        Grid.UpdateVisual();

        ShowStageHint(stage);
        GameEvents.OnStageLoaded.Invoke();
    }

    // The slice counts the coils in the tubes, so it is made before PreInit lets the first of them out.
    private void BuildGrid(StageData stage, SliceInfo.Slice slice)
    {
        var independent = LevelAsset.IndependentSewing;
        if (LevelAsset.DisableRandom)
        {
            Grid = new GameGrid(stage);
            Slice = independent ? new IndependentGameSlice(stage, slice, Grid) : new DefaultGameSlice(stage, slice, Grid);
            return;
        }

        var coils = new StageCoils(stage);
        Grid = DifficultyUtils.TryGetDifficulty(Level, StageIndex, out var simplification)
            ? new GameGrid(stage, coils, simplification)
            : new GameGrid(stage, coils);
        Slice = independent ? new IndependentGameSlice(slice, coils) : new DefaultGameSlice(slice, coils);
    }

    private void CreatePieces()
    {
        foreach (var item in Grid.Items)
        {
            if (ObjectRuntimeList.Get(item.Type)?.CreateObject() is not { } piece)
                continue;

            (piece as Coil)?.ShowAtOnce();
            item.SetObj(piece);
        }
    }

    private static void ShowStageHint(StageData stage)
    {
        var text = stage.UseLocale
            ? Services.Get<LocalisationService>().GetLocalizedText(stage.TutorialLocaleId ?? "")
            : stage.Tutorial;
        if (!string.IsNullOrEmpty(text))
            UI.Controller.ShowPopup<UITutorial>().SetText(text);
    }

    private float ForBoardHeight(float[] offsets) => offsets[Math.Clamp(Grid.Height - 1, 0, offsets.Length - 1)];
}
