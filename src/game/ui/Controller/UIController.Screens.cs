namespace Loomzy.Ui;

partial class UIController
{
    private readonly List<ScreenPartUI> _currentParts = [];
    private ScreenUI? _currentScreen;

    public ScreenUI? GetCurrentScreen() => _currentScreen;

    public bool IsScreen<T>() where T : ScreenUI => _currentScreen is T;

    /// <summary>Does nothing when that screen is current and shown. One that is current but hidden is shown again.</summary>
    /// <param name="clearPrev">False leaves the parts that both screens link as they are.</param>
    public void ChangeScreen<T>(bool clearPrev = true) where T : ScreenUI
    {
        var (previous, screen) = (_currentScreen, GetScreen<T>());
        if (screen == previous && screen.IsShowed())
            return;
        _currentScreen = screen;
        if (previous != screen)
            previous?.Hide(animated: false);
        ChangeParts(config.DataUI.GetScreenData(screen), clearPrev);
        screen.Show(animated: true);
        GameEvents.OnScreenChanged.Invoke(previous, screen);
    }

    public T ShowPart<T>(bool forced = false) where T : ScreenPartUI
    {
        var part = GetPart<T>();
        if (forced || part.IsShowAvailable())
        {
            part.Show(animated: false);
            part.Node.MoveToLast();
        }
        return part;
    }

    /// <summary>A shown popup with a screen type of its own comes before the screen; of several, the lowest type.</summary>
    public ScreenType GetCurrentScreenType() =>
        GetShowedPopups()
            .Select(popup => config.DataUI.GetPopupData(popup).ScreenType)
            .Where(type => type != ScreenType.None)
            .DefaultIfEmpty(_currentScreen is null ? ScreenType.None : config.DataUI.GetScreenData(_currentScreen).ScreenType)
            .Min();

    private void ChangeParts(PanelUiData layout, bool clearPrev)
    {
        foreach (var part in _currentParts.FindAll(part => clearPrev || !layout.HasPart(part.GetType())))
        {
            _currentParts.Remove(part);
            part.Hide(animated: false);
        }
        foreach (var part in LinkedParts(layout))
        {
            if (part.IsShowAvailable() && !_currentParts.Contains(part))
            {
                _currentParts.Add(part);
                part.Show(animated: false);
            }
            part.Node.MoveToLast();
        }
    }
}
