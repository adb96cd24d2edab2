namespace Loomzy.Engine;

/// <summary>Steps the running routines, in the order they were started.</summary>
internal static class RoutineScheduler
{
    private static readonly List<Routine> Routines = [];

    /// <summary>Counts the end-of-frame phases begun, so that a wait made during one is left for the next.</summary>
    public static long FrameEnds { get; private set; }

    public static void Start(Routine routine)
    {
        Routines.Add(routine);
        routine.Run(onlyIfDue: false);
    }

    public static void ResumeDue()
    {
        for (var i = 0; i < Routines.Count; i++)
            Routines[i].ResumeIfDue();
    }

    public static void EndFrame()
    {
        FrameEnds++;
        for (var i = 0; i < Routines.Count; i++)
            Routines[i].ResumeAtFrameEnd();
        Routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
