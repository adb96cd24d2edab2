namespace Zelvo.UI;

/// <summary>
/// Asked before a level is left from the settings while something rides on it: a win streak, or a levels race. The quit
/// button walks through what would be lost before it leaves.
/// </summary>
public sealed partial class LevelQuitConfirmationPopupUI : PopupUI
{
    private ZButton _backButton = null!;
    private ZButton _quitButton = null!;
    private ZButton _closeButton = null!;
    private ReviveItemsList _reviveItemsList = null!;
    private Action? _onQuitAction;

    /// <summary>What the quit button does on the last page.</summary>
    public void InitQuitAction(Action action) => _onQuitAction = action;

    protected override void OnInit()
    {
        _backButton.OnClick += () => Hide(animated: false);
        _quitButton.OnClick += OnQuit;
        _closeButton.OnClick += () =>
        {
            UI.Controller.ShowPopup<SettingsUI>();
            Hide(animated: false);
        };
    }

    // A list left with no page has nothing more to show: it leaves at once.
    private void OnQuit()
    {
        if (_reviveItemsList.CurrentPageIndex + 1 >= _reviveItemsList.PagesCount)
            _onQuitAction?.Invoke();
        else
            _reviveItemsList.NextPage();
    }
}
