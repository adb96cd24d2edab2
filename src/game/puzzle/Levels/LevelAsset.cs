namespace Loomzy.Puzzle;

/// <summary>One level: a picture, and the stages that each sew a slice of it.</summary>
public sealed class LevelAsset
{
    public const int DefaultCoinsReward = 4;

    /// <summary>The name of its file, by which analytics knows it.</summary>
    public string Name { get; init; } = "";

    public required PictureAsset PictureAsset { get; init; }

    /// <summary>The picture rows each stage sews, from the top down.</summary>
    public int[] Slices { get; init; } = [];

    public StageData[] Stages { get; init; } = [];

    public int CoinsReward { get; init; } = DefaultCoinsReward;

    public bool HideBoostersUI { get; init; }

    /// <summary>Coil ids are authored cell by cell, not dealt from <see cref="StageData.RandomCoils"/>.</summary>
    public bool DisableRandom { get; init; }

    /// <summary>A match sews the next pixels whatever their colour.</summary>
    public bool IndependentSewing { get; init; } = true;

    public bool ColorsFromPicture { get; init; } = true;

    public int CoilsCount() => Enumerable.Range(0, Stages.Length).Sum(StageCoilsCount);

    public int StageCoilsCount(int stageIndex)
    {
        var stage = Stages[stageIndex];
        if (!DisableRandom)
            return stage.RandomCoils.SequenceToIds().Length;

        return stage.LockedCoils.SequenceToIds().Length
            + stage.Data.Count(cell => cell.Type.ShowsCoil())
            + stage.Data.Where(cell => cell.Type == StageData.CellType.Tube).Sum(tube => tube.String.SequenceToIds().Length);
    }

    public int StageCountOf(int stageIndex, StageData.CellType cellType) =>
        Stages[stageIndex].Data.Count(cell => cell.Type == cellType);

    public int CountOf(StageData.CellType cellType) =>
        Enumerable.Range(0, Stages.Length).Sum(stageIndex => StageCountOf(stageIndex, cellType));

    public SliceInfo GetSliceInfo() => new(PictureAsset, Slices);

    /// <summary>The colour in which a coil of that id is shown.</summary>
    public Color GetColor(int id)
    {
        var colors = PictureAsset.Colors;
        if (!IndependentSewing)
            return colors[id];
        if (!ColorsFromPicture)
            return GetIndependentColor(id);
        if (id >= colors.Length)
            return NextIndependentColor(id);

        return ABUtils.CoilsPalette.GetItem(colors[id]) is null ? GetIndependentColor(id) : colors[id];
    }

    public Color GetIndependentColor(int id) =>
        Array.Find(ABUtils.CoilsPalette.Items, item => item.IndependentOrder == id)?.Color ?? throw OrderNotFound(id);

    /// <summary>For an id past the picture's colour table: a palette colour that the picture does not use.</summary>
    public Color NextIndependentColor(int id)
    {
        for (var order = id - PictureAsset.Colors.Length; order < ABUtils.CoilsPalette.Items.Length; order++)
        {
            var color = GetIndependentColor(order);
            if (!PictureAsset.HasColor(color))
                return color;
        }

        throw OrderNotFound(id);
    }

    private static InvalidOperationException OrderNotFound(int id) => new($"Independent order not found: {id}");
}
