namespace Loomzy.Tools;

/// <summary>
/// What must hold after every frame of random play: no balance below zero, and never a screen on which no press anywhere
/// reaches a control that can be seen and answers, for longer than <see cref="StuckSeconds"/> of game time and as many
/// seconds' worth of frames, so that one long frame over a transition is not taken for a screen that holds the player. A
/// screen that holds the player is told with its screen, popups and masks. The driver itself fails on any logged error.
/// </summary>
internal sealed class Watch(GameDriver game)
{
    /// <summary>Longer than any transition, the splash, an ad or a reward's flight takes.</summary>
    public const float StuckSeconds = 10;

    /// <summary>How often the screen is searched for a way out: it is the dearest check.</summary>
    private const int FramesPerSearch = 6;

    private const int StuckFrames = (int)(StuckSeconds * EngineDriver.FramesPerSecond);

    /// <summary>A quarter of the picture tools' width: a painter's fault shows at any size.</summary>
    private const int DrawingWidth = EngineDriver.PictureWidth / 4;

    private float _closedSeconds;
    private int _closedFrames;
    private int _frames;

    public WayOut Exits { get; private set; } = WayOut.Find(game);

    public int Drawings { get; private set; }

    public void AfterFrame(float seconds)
    {
        Balances.Check();
        if (++_frames % FramesPerSearch == 0)
            Search();
        (_closedSeconds, _closedFrames) = Exits.IsOpen ? (0, 0) : (_closedSeconds + seconds, _closedFrames + 1);
        if (_closedSeconds > StuckSeconds && _closedFrames > StuckFrames)
            throw new DriverException($"Nothing could be pressed for {StuckSeconds} s: {Showing()}{Covers()}.");
    }

    /// <summary>
    /// Draws the screen onto a canvas of its own, as the window would: a painter that throws logs its fault, which fails the
    /// driver. A text that the player sees must fit its room: what is typed or counted up can outgrow it. Where things lie is
    /// left alone, since a screen caught between two frames of a clip has them on their way.
    /// </summary>
    public void Draw()
    {
        game.Capture(DrawingWidth).Dispose();
        Drawings++;
        var cut = UiCanvas.Shown.SelectMany(canvas => canvas.Node.Subtree().OfType<UiText>())
            .Where(text => text.ActiveInTree && text.IsCutShort && WayOut.SeenAlpha(text) >= WayOut.LeastSeenAlpha && !MayOverhang(text))
            .Select(text => $"\"{text.Text}\" in {text}")
            .ToList();
        if (cut.Count > 0)
            throw new DriverException($"Cut short: {string.Join(", ", cut)}: {Showing()}.");
    }

    /// <summary>Marked, itself or in what it lies in, as free to run past its room.</summary>
    private static bool MayOverhang(Node node)
    {
        for (Node? around = node; around is not null; around = around.Parent)
        {
            if (around is UiNode { MayOverhang: true })
                return true;
        }
        return false;
    }

    /// <summary>Looks again at once, as after a tap that may have changed the screen.</summary>
    public void Search() => Exits = WayOut.Find(game);

    public string Showing()
    {
        var popups = UI.Controller.GetShowedPopups().Select(popup => popup.GetType().Name).ToList();
        var scene = Services.Get<SceneService>().CurrentBuildIndex;
        // A level still laying out its board has no coils to count yet.
        var level = GameController.Instance is { IsLive: true } live
            ? live.AcceptsMoves
                ? $", a level that takes moves with {game.FreeCoils.Count} free coils and \"{game.DeckLetters}\" in the deck"
                : ", a level that takes no moves"
            : "";
        var screen = UI.Controller.GetCurrentScreen()?.GetType().Name ?? "none";
        return $"scene {scene}, screen {screen}{level}, popups [{string.Join(", ", popups)}]";
    }

    /// <summary>What stands over the screen: each popup as faint as it shows, the tutorial's mask with its hole, the publisher's dialogs.</summary>
    private string Covers()
    {
        var popups = UI.Controller.GetShowedPopups().Select(popup => $"{popup.GetType().Name} seen at {WayOut.SeenAlpha(popup.Node):0.00}");
        var mask = UI.Controller.GetPopup<TutorialMaskUI>();
        var masks = mask.IsShowed()
            ? [mask.Hole == default ? "TutorialMaskUI with no hole" : $"TutorialMaskUI with its hole at {mask.Hole}"]
            : Array.Empty<string>();
        var publisher = game.Publisher.Dialog is { } dialog ? [$"the publisher's dialog on {dialog.Subject}"] : Array.Empty<string>();
        return $"; over the screen: {string.Join(", ", [.. popups, .. masks, .. publisher])}";
    }
}
