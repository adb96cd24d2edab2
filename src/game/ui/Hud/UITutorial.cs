namespace Loomzy.Ui;

/// <summary>A stage's hint, below the board, and a finger that can point at what it speaks of. Taps go through it.</summary>
public sealed partial class UITutorial : PopupUI
{
    private UiText _textMesh = null!;
    private UiNode _finger = null!;

    public void SetText(string text) => _textMesh.Text = text;

    /// <summary>Points at the middle of a view.</summary>
    public void ShowTutorial(UiNode target) => ShowTutorial(new Vector3(target.ScreenCenter, 0));

    /// <summary>Points at a place of the screen.</summary>
    public void ShowTutorial(Vector3 position)
    {
        if (!IsShowed())
            Show(null, animated: false);
        _finger.Position = position;
        _finger.SetActive(true);
    }

    public void HideTutorial()
    {
        StopAllRoutines();
        Hide(animated: false);
        _finger.SetActive(false);
    }

    protected override void OnInit() => _finger.SetActive(false);
}
