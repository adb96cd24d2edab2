namespace Loomzy.Tools;

/// <summary>
/// A player with no plan: presses what the screen offers and anywhere else, drags, turns the wheel, types, presses keys, waits,
/// moves the clock either way, and now and then plays a level out as a careful player would, so that victories and what they
/// lead to get random play too. Every frame it runs is checked by a <see cref="Watch"/>, and now and then drawn.
/// </summary>
/// <param name="lastMoves">The last moves made, which the caller keeps across restarts and tells with a fault.</param>
internal sealed partial class Monkey(GameDriver game, Random random, Action<string>? trace, List<string> lastMoves)
{
    public const int RememberedMoves = 16;

    /// <summary>One move in this many is followed by drawing the screen: drawing is dear, and the screen changes slowly.</summary>
    private const int MovesPerDrawing = 12;

    private readonly Watch _watch = new(game);

    public int Frames { get; private set; }

    public int Moves { get; private set; }

    public int Drawings => _watch.Drawings;

    public int LevelsPlayedOut { get; private set; }

    public int LevelsWon { get; private set; }

    /// <summary>Plays at least that many frames.</summary>
    public void Play(int frames)
    {
        var until = Frames + frames;
        while (Frames < until)
            Move();
    }

    /// <summary>Keeps the last moves, in a fixed number.</summary>
    public static void Remember(List<string> moves, string move)
    {
        if (moves.Count == RememberedMoves)
            moves.RemoveAt(0);
        moves.Add(move);
    }

    /// <summary>A move is remembered by its name as it starts, in case it fails, and told in full once done.</summary>
    private void Move()
    {
        var move = PickMove();
        Moves++;
        var started = Frames;
        Remember(lastMoves, $"frame {started}: {move.Method.Name}, unfinished");
        lastMoves[^1] = $"frame {started}: {move()}";
        trace?.Invoke($"{lastMoves[^1]}  [{_watch.Showing()}]");
        _watch.Search();
        if (random.Next(MovesPerDrawing) == 0)
            _watch.Draw();
    }

    private void Step() => StepBy(EngineDriver.FrameSeconds);

    private void StepBy(float seconds)
    {
        game.StepBy(seconds);
        Frames++;
        _watch.AfterFrame(seconds);
    }

    private void Steps(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            Step();
    }
}
