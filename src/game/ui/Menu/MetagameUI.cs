namespace Zelvo.UI;

/// <summary>The build meta: each tap on the location lets the threads won flow into the part being built.</summary>
public sealed partial class MetagameUI : ScreenUI
{
    private PointerTrigger _backgroundTrigger = null!;
    private ZButton _nextButton = null!;
    private UiNode _container = null!;
    private UiNode _tapToBuild = null!;
    private UiText _title = null!;

    /// <summary>The name of the location on show, as players read it.</summary>
    public static string LocationTitle(string location) => Texts.Get($"build.location.{location}");

    protected override void OnInit()
    {
        _backgroundTrigger.Pressed += _ => MenuController.Instance.StartBuilding();
        _nextButton.OnClick += () =>
        {
            MenuController.Instance.Builder.Hub.StopBuilding();
            UI.Controller.ChangeScreen<MainMenuUI>(clearPrev: true);
        };
    }

    protected override void Subscribe()
    {
        GameEvents.OnMetagameBuildStatus += isBuilding => _tapToBuild.SetActive(!isBuilding);
        GameEvents.OnMetagameHubBuilded += () => _container.SetActive(false);
        GameEvents.OnMetagameFinished += () =>
        {
            ShowTitle();
            _nextButton.Node.SetActive(true);
            _container.SetActive(false);
        };
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        _backgroundTrigger.Node.SetActive(true);
        _nextButton.Node.SetActive(false);
        _container.SetActive(true);
        _tapToBuild.SetActive(true);
        ShowTitle();
        if (MenuController.Instance?.Builder is { } builder)
        {
            builder.OnHubShown -= ShowTitle;
            builder.OnHubShown += ShowTitle;
        }
    }

    // A completed location gives way to the next before the build is over, so the title follows the hub on show.
    private void ShowTitle()
    {
        if (MenuController.Instance?.Builder.Hub is { } hub)
            ShowTitle(hub);
    }

    private void ShowTitle(BuildHub hub) => _title.Text = LocationTitle(hub.Node.Name);
}
