using System.Globalization;

namespace Zelvo.UI;

using Configs = Zelvo.Configs.Configs;
using Storages = Zelvo.Storages.Storages;

/// <summary>The debug panel's level picker: type a level and go. It closes itself whenever a scene loads.</summary>
public sealed partial class LevelsUI : BaseUI
{
    private UiText _levelsInfoTextMesh = null!;
    private TextField _levelInputField = null!;
    private ZButton _goButton = null!;

    public TextField Input => _levelInputField;

    public void Go()
    {
        // A level below the first would be saved and break every later start.
        if (!int.TryParse(_levelInputField.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var level) || level < 1)
            return;
        _levelInputField.Text = "";
        UI.Controller.HidePopup<DebugUI>();
        Storages.Get<GameStorage>().Data.Level = level;
        Storages.Save<GameStorage>();
        Services.Get<LevelsService>().LoadLevel(level, TransitionController.TransitionType.Loading);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _goButton.OnClick += Go;
        _levelsInfoTextMesh.Text = $"Levels: {Configs.Get<LevelsConfig>().Loop.Length}";
        Scenes.Loaded += OnSceneLoaded;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Scenes.Loaded -= OnSceneLoaded;
    }

    private void OnSceneLoaded(Scene scene) => SetActive(false);
}
