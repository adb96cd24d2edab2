namespace Loomzy.Tools;

partial class Monkey
{
    private const float LongestWaitSeconds = 4;
    private const float LongestHitchSeconds = 20;
    private const int LongestText = 40;
    private const float LongestDrag = 900;

    /// <summary>
    /// One move in this many, on a board, plays the level out, and one in this many on the menu starts a level to play out: random
    /// taps alone win a level hardly ever.
    /// </summary>
    private const int MovesPerPlayOut = 20;

    private bool _playsOutNextLevel;

    /// <summary>What a player might type, the awkward included: other scripts, quotes, a decimal comma, a very long run.</summary>
    private static readonly string[] Words =
    [
        "Sam", "Ada Lovelace", "Zoë", "Ørsted", "straße", "日本語", "🧵🪡", "O'Neil", "\"quoted\"", "back\\slash", "{0}", "%s",
        "1,5", "-1", "99999999999", "  ", "\t", "<b>bold</b>", "x'; --", new string('W', 200),
    ];

    private static readonly Key[] Keys = Enum.GetValues<Key>();

    /// <summary>How far a jump of the clock goes: seconds to weeks, forward more often than back.</summary>
    private static readonly TimeSpan[] Jumps =
    [
        TimeSpan.FromSeconds(5), TimeSpan.FromMinutes(1), TimeSpan.FromMinutes(30), TimeSpan.FromHours(3), TimeSpan.FromHours(23),
        TimeSpan.FromDays(1), TimeSpan.FromDays(3), TimeSpan.FromDays(8),
    ];

    private Func<string> PickMove()
    {
        var exits = _watch.Exits;
        var inLevel = exits.Coils.Count > 0;
        if (BoardInReach(game, exits) && (_playsOutNextLevel || random.Next(MovesPerPlayOut) == 0))
            return PlayOut;
        if (PlayOnTheMenu() is not null && random.Next(MovesPerPlayOut) == 0)
            return StartALevel;
        var roll = random.Next(100);
        return roll switch
        {
            < 30 when inLevel => TapCoil,
            < 60 when exits.Controls.Count > 0 => PressControl,
            < 68 => TapAnywhere,
            < 76 => Drag,
            < 80 => Wheel,
            < 84 => TypeText,
            < 88 => PressKey,
            < 97 => Wait,
            < 99 => JumpClock,
            _ => Hitch,
        };
    }

    /// <summary>
    /// Whether a level's board would take the bot's taps now: coils in sight, or a tutorial over a board that takes moves, with
    /// no publisher's sheet or ad over it; a board under anything else is out of reach. Never while a scene is being left or
    /// loaded: the transition covers the board within a few frames, whatever shows now, and a board left goes with its scene.
    /// </summary>
    internal static bool BoardInReach(GameDriver game, WayOut exits)
    {
        if (Services.Get<SceneService>().IsLoading || UI.Transition.Node.ActiveInTree)
            return false;
        // A board under a tutorial shows no coil to tap at random, but the bot plays it as a player would.
        return exits.Coils.Count > 0
            || (GameController.Instance is { IsLive: true, AcceptsMoves: true }
                && game.Publisher.Dialog is null && !game.IsAdShown
                && UI.Controller.GetShowedPopups().Any(popup => popup is UITutorial or TutorialMaskUI));
    }

    private string TapCoil()
    {
        // Half the time the coil that helps most, so that levels get won as well as lost.
        var best = random.Next(2) == 0 && game.BestCoil() is { } coil ? Camera.Main!.WorldToScreen(coil.Node.Position) : (Vector2?)null;
        var point = best ?? _watch.Exits.Coils[random.Next(_watch.Exits.Coils.Count)];
        Tap(point);
        return $"tap coil at {point}";
    }

    /// <summary>Plays the level until it is won or lost, by the taps of a careful player, and leaves what comes after to chance.</summary>
    private string PlayOut()
    {
        _playsOutNextLevel = false;
        var before = Time.FrameCount;
        var outcome = new LevelBot(game).Play();
        // The bot steps the game itself: its frames are counted, and the balances checked once it is done.
        Frames += (int)(Time.FrameCount - before);
        Balances.Check();
        LevelsPlayedOut++;
        LevelsWon += outcome == LevelBot.Outcome.Won ? 1 : 0;
        return $"play the level out: {outcome.ToString().ToLowerInvariant()}";
    }

    /// <summary>Presses the menu's Play, and plays out the level once its board takes taps, whatever comes up before it.</summary>
    private string StartALevel()
    {
        var play = PlayOnTheMenu()!;
        Tap(play.ScreenCenter);
        _playsOutNextLevel = true;
        return $"press \"{play}\" to play the level out";
    }

    /// <summary>The menu's Play, when the menu is in front and a press would reach it.</summary>
    private static UiNode? PlayOnTheMenu() =>
        UI.Controller.GetCurrentScreen() is MainMenuUI { IsInteractable: true } menu && Popups.Covering().Count == 0
            ? Popups.Reachable(menu, "Play")
            : null;

    private string PressControl()
    {
        var (name, point) = _watch.Exits.Controls[random.Next(_watch.Exits.Controls.Count)];
        Tap(point);
        return $"press \"{name}\" at {point}";
    }

    private string TapAnywhere()
    {
        var point = RandomPoint();
        Tap(point);
        return $"tap at {point}";
    }

    private string Drag()
    {
        var lists = _watch.Exits.Lists;
        var start = lists.Count > 0 && random.Next(2) == 0 ? lists[random.Next(lists.Count)].ScreenCenter : RandomPoint();
        var by = new Vector2(Between(-LongestDrag, LongestDrag), Between(-LongestDrag, LongestDrag));
        var frames = random.Next(2, 24);
        var fling = random.Next(2) == 0;
        for (var frame = 0; frame <= frames; frame++)
        {
            Input.FeedPointer(start + by * frame / frames, down: true);
            Step();
        }
        if (!fling)
            Steps(random.Next(1, 30));
        Input.FeedPointer(start + by, down: false);
        Step();
        return $"{(fling ? "fling" : "drag")} from {start} by {by} in {frames} frames";
    }

    private string Wheel()
    {
        var lists = _watch.Exits.Lists;
        var point = lists.Count > 0 ? lists[random.Next(lists.Count)].ScreenCenter : RandomPoint();
        var notches = random.Next(-6, 7);
        Input.FeedPointer(point, down: false);
        Input.FeedWheel(notches);
        Step();
        return $"wheel {notches} notches at {point}";
    }

    private string TypeText()
    {
        var text = random.Next(3) == 0 ? RandomText() : Words[random.Next(Words.Length)];
        Input.FeedText(text);
        Step();
        return $"type \"{text}\"";
    }

    private string PressKey()
    {
        Key[] keys = random.Next(6) == 0 ? [Key.Control, Keys[random.Next(Keys.Length)]] : [Keys[random.Next(Keys.Length)]];
        var held = random.Next(1, 40);
        foreach (var key in keys)
            Input.FeedKey(key, down: true);
        Steps(held);
        foreach (var key in keys)
            Input.FeedKey(key, down: false);
        Step();
        return $"hold {string.Join("+", keys)} for {held} frames";
    }

    private string Wait()
    {
        var frames = random.Next(1, (int)(LongestWaitSeconds * EngineDriver.FramesPerSecond));
        Steps(frames);
        return $"wait {frames} frames";
    }

    private string JumpClock()
    {
        var jump = Jumps[random.Next(Jumps.Length)] * Between(0.5f, 1.5f);
        if (random.Next(3) == 0)
            jump = -jump;
        game.JumpClock(jump);
        Step();
        return $"jump the clock by {jump}";
    }

    /// <summary>One long frame, as when the machine stalls or the window is dragged.</summary>
    private string Hitch()
    {
        var seconds = Between(0.2f, LongestHitchSeconds);
        StepBy(seconds);
        return $"one frame of {seconds:0.00} s";
    }

    /// <summary>Presses for a few frames and lets go where it pressed.</summary>
    private void Tap(Vector2 point)
    {
        Input.FeedPointer(point, down: true);
        Steps(random.Next(1, 6));
        Input.FeedPointer(point, down: false);
        Step();
    }

    private Vector2 RandomPoint() => new(Between(0, Screen.Width), Between(0, Screen.Height));

    private float Between(float low, float high) => low + (float)random.NextDouble() * (high - low);

    private string RandomText() => string.Concat(Enumerable.Range(0, random.Next(1, LongestText))
        .Select(_ => (char)(random.Next(8) == 0 ? random.Next(0xA0, 0x2FF) : random.Next(0x20, 0x7F))));
}
