namespace Loomzy.Ui;

/// <summary>
/// A stage's hint, below the board and above the boosters, and a finger that can point at what it speaks of. Taps go through it.
/// </summary>
public sealed partial class UITutorial : PopupUI
{
    private UiText _textMesh = null!;
    private UiNode _card = null!;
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

    // Where the boosters show, the card stands in the room that the table keeps for it above them; else in theirs.
    protected override void OnShowAnimationStarted() =>
        _card.Offset = _card.Offset with { Y = BoostersPanelUI.IsRowHidden ? Space.Large : TableView.BoostersPixels };
}
