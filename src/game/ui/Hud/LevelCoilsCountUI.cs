namespace Loomzy.Ui;

/// <summary>How many coils the level has dealt so far: those of every stage up to the one being played.</summary>
public sealed class LevelCoilsCountUI(UiText textMesh, string format = "{0}") : Component
{
    protected override void OnEnable()
    {
        base.OnEnable();
        GameEvents.OnStageStarted += Refresh;
        Refresh();
    }

    protected override void OnDisable()
    {
        GameEvents.OnStageStarted -= Refresh;
        base.OnDisable();
    }

    private void Refresh()
    {
        if (GameController.Instance is not { } level)
            return;
        var coils = Enumerable.Range(0, level.StageIndex + 1).Sum(level.LevelAsset.StageCoilsCount);
        textMesh.Text = format.Format(coils);
    }
}
