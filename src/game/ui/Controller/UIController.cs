namespace Loomzy.Ui;

/// <summary>Builds one instance of every screen, popup and screen part, and owns them for the whole run.</summary>
public sealed partial class UIController(UIConfig config) : Component
{
    private static UIController? _instance;

    private readonly Dictionary<Type, ScreenUI> _screens = [];
    private readonly Dictionary<Type, PopupUI> _popups = [];
    private readonly Dictionary<Type, ScreenPartUI> _parts = [];

    public static UIController Instance => _instance ?? throw new InvalidOperationException("The UI scene is not loaded yet.");

    /// <summary>Whether the UI scene is up, so that <see cref="Instance"/> can be had.</summary>
    public static bool IsLoaded => _instance is { IsInitialized: true };

    /// <summary>A routine that waits for the UI scene, for services that start before it is up, and then runs the action.</summary>
    public static IEnumerable<Wait> WhenLoaded(Action then)
    {
        yield return Wait.Until(() => IsLoaded);
        then();
    }

    public bool IsInitialized { get; private set; }

    /// <summary>The parent of every panel.</summary>
    public UiNode Root { get; private set; } = null!;

    public UiCanvas Canvas { get; private set; } = null!;

    public TransitionController Transition { get; private set; } = null!;

    public Vector2 ReferenceResolution => Canvas.Rect.Size;

    public T GetScreen<T>() where T : ScreenUI => (T)_screens[typeof(T)];

    public T GetPopup<T>() where T : PopupUI => (T)_popups[typeof(T)];

    public T GetPart<T>() where T : ScreenPartUI => (T)_parts[typeof(T)];

    /// <summary>Whether the game has a popup of exactly type T.</summary>
    public bool HasPopup<T>() where T : PopupUI => _popups.ContainsKey(typeof(T));

    /// <summary>Whether the game has a screen of exactly type T.</summary>
    public bool HasScreen<T>() where T : ScreenUI => _screens.ContainsKey(typeof(T));

    /// <summary>Whether the game has a part of exactly type T.</summary>
    public bool HasPart<T>() where T : ScreenPartUI => _parts.ContainsKey(typeof(T));

    /// <summary>Whether this UI has a panel of exactly that type: a UI may be assembled from a few panels only.</summary>
    public bool Has<T>() where T : PanelUI =>
        _screens.ContainsKey(typeof(T)) || _popups.ContainsKey(typeof(T)) || _parts.ContainsKey(typeof(T));

    public bool IsRaycastUI(Vector2 screenPoint) => UiCanvas.IsOverUi(screenPoint);

    public void EnableControl() => Root.BlocksHits = true;

    public void DisableControl() => Root.BlocksHits = false;

    /// <summary>Hides every panel. The current screen and popup stay current.</summary>
    public void HideAll()
    {
        PanelUI[] panels = [.. _screens.Values, .. _parts.Values, .. _popups.Values.Where(popup => popup.DeactivateOnInit)];
        foreach (var panel in panels)
            panel.Hide(animated: false);
        _currentParts.Clear();
    }

    protected override Node Build()
    {
        Canvas = Template.Create<UiCanvas>();
        Root = Overlay().Named("Panels");
        Transition = Template.Create<TransitionController>();
        return Canvas.Rect.Named("UI").Holding(Root, Transition.Rect);
    }

    protected override void OnCreate()
    {
        _instance = this;
        ServicesEvents.OnInit += OnInit;
        GameEvents.OnPopupHided += OnPopupHidden;
        GameEvents.OnPopupHided.Subscribe(PerformNextQueuedAction);
        GameEvents.OnScreenChanged += UpdateActionQueues;

        Root.SetActive(false);
        foreach (var screen in config.UiScreens)
        {
            Create(screen.PanelUi).Node.MoveToFirst();
            CreateLinkedParts(screen);
        }
        foreach (var popup in config.UiPopups)
        {
            Create(popup.PanelUi);
            CreateLinkedParts(popup);
        }
        Root.SetActive(true);
        OnInit();
    }

    protected override void OnDestroy()
    {
        ServicesEvents.OnInit -= OnInit;
        GameEvents.OnPopupHided -= OnPopupHidden;
        GameEvents.OnPopupHided.Unsubscribe(PerformNextQueuedAction);
        GameEvents.OnScreenChanged -= UpdateActionQueues;
        PanelUI[] panels = [.. _screens.Values, .. _parts.Values, .. _popups.Values];
        foreach (var panel in panels)
            panel.Release();
    }

    private void OnInit()
    {
        IsInitialized = true;
        EnableControl();
    }

    private void CreateLinkedParts(PanelUiData entry)
    {
        foreach (var part in entry.PanelUiLinkedParts.Where(part => !_parts.ContainsKey(part.Type)))
            Create(part);
    }

    private PanelUI Create(PanelTemplate template)
    {
        var panel = template.Create.Instantiate(Root);
        panel.SetActive(false);
        panel.Init();
        switch (panel)
        {
            case ScreenUI screen:
                Register(_screens, screen, "screen");
                break;
            case ScreenPartUI part:
                Register(_parts, part, "part");
                break;
            case PopupUI popup:
                Register(_popups, popup, "popup");
                break;
        }
        return panel;
    }

    private static void Register<T>(Dictionary<Type, T> registry, T panel, string kind) where T : PanelUI
    {
        registry[panel.GetType()] = panel;
        Log.Info($"UI \"{panel.GetType().Name}\" {kind} registered.");
    }

    private IEnumerable<ScreenPartUI> LinkedParts(PanelUiData entry) =>
        entry.PanelUiLinkedParts.Select(part => _parts[part.Type]);
}
