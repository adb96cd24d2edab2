namespace Loomzy.Ui;

using Storages = Zelvo.Storages.Storages;

/// <summary>The level's title, with the number of the level being played, written each time it comes into view.</summary>
public sealed class LevelTextUI(UiText levelTextMesh, string levelId) : Component
{
    protected override void OnEnable()
    {
        base.OnEnable();
        levelTextMesh.Text = Texts.Get(levelId, Storages.Get<GameStorage>().Data.Level);
    }
}
