/*
 * Writes the build version and saved level into the label whenever it is enabled.
 */
namespace Loomzy.Ui;

public sealed class VersionUI(UiText label) : Component
{
    protected override void OnEnable() =>
        label.Text = "ver: {0} lvl: {1}".Format(Plivet.BuildVersion, Storages.Get<GameStorage>().Data.Level);
}
