namespace Loomzy.Tools;

/// <summary>
/// A player with no plan: presses what the screen offers and anywhere else, drags, turns the wheel, types, presses keys, waits,
/// and moves the clock either way. Every frame it runs is checked by a <see cref="Watch"/>.
/// </summary>
internal sealed partial class Monkey(GameDriver game, Random random, Action<string>? trace)
{
    private const int RememberedMoves = 16;

    private readonly Watch _watch = new(game);
    private readonly List<string> _lastMoves = [];

    public int Frames { get; private set; }

    public int Moves { get; private set; }

    /// <summary>Plays at least that many frames, or fails with the moves that led to the fault.</summary>
    public void Play(int frames)
    {
        var until = Frames + frames;
        try
        {
            while (Frames < until)
                Move();
        }
        catch (DriverException fault)
        {
            throw new DriverException($"{fault.Message}\n  after {Frames} frames; the last moves:\n    {string.Join("\n    ", _lastMoves)}");
        }
    }

    /// <summary>A move is remembered by its name as it starts, in case it fails, and told in full once done.</summary>
    private void Move()
    {
        var move = PickMove();
        Moves++;
        if (_lastMoves.Count == RememberedMoves)
            _lastMoves.RemoveAt(0);
        var started = Frames;
        _lastMoves.Add($"frame {started}: {move.Method.Name}, unfinished");
        _lastMoves[^1] = $"frame {started}: {move()}";
        trace?.Invoke($"{_lastMoves[^1]}  [{_watch.Showing()}]");
        _watch.Search();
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
