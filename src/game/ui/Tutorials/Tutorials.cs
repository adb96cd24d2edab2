namespace Loomzy.Ui;

/// <summary>Runs tutorials one at a time, in the order they were asked for, across scene loads.</summary>
public static class Tutorials
{
    private static readonly Queue<(BaseTutorial Tutorial, bool Force)> _tutorials = [];
    private static Routine? _routine;

    /// <summary>Queues a tutorial, unless one of its id is waiting, or it has been passed and is not forced.</summary>
    /// <returns>The routine that ends when the queue has run dry; none when the tutorial was refused.</returns>
    public static Routine? Show(BaseTutorial tutorial, bool force = false)
    {
        if (_tutorials.Any(waiting => waiting.Tutorial.Id == tutorial.Id) || !IsDue(tutorial, force))
        {
            return null;
        }

        Log($"Show {tutorial.Id}");
        _tutorials.Enqueue((tutorial, force));
        if (_routine is not { IsRunning: true })
        {
            _routine = Services.Behaviour.StartRoutine(Process());
        }

        return _routine;
    }

    public static bool IsShowed(string id) => Storages.Get<GameStorage>().Data.Tutorials.Contains(id);

    public static void Log(string message) => Engine.Log.Info($"<color=green>[Tutorials]</color> {message}");

    private static bool IsDue(BaseTutorial tutorial, bool force) => force || !IsShowed(tutorial.Id);

    private static BaseTutorial? NextTutorial()
    {
        while (_tutorials.TryDequeue(out var next))
        {
            // A tutorial can be asked for again while it runs, and so be passed by the time its turn comes.
            if (IsDue(next.Tutorial, next.Force))
            {
                Log($"Next {next.Tutorial.Id}");
                return next.Tutorial;
            }
        }

        Log("Next Null");
        return null;
    }

    private static IEnumerable<Wait> Process()
    {
        yield return Wait.Frame;

        BaseTutorial? current = null;
        while (current is not null || _tutorials.Count > 0)
        {
            current ??= NextTutorial();
            if (current is not null && HasEnded(current))
            {
                current = NextTutorial();
            }

            yield return Wait.Frame;
        }
    }

    private static bool HasEnded(BaseTutorial tutorial)
    {
        var state = tutorial.Run();
        if (state == BaseTutorial.TutorialState.InProgress)
        {
            return false;
        }

        Log($"{tutorial.Id} {state}");
        if (state == BaseTutorial.TutorialState.Finished)
        {
            tutorial.Passed();
        }

        return true;
    }
}
