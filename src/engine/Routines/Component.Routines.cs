namespace Loomzy.Engine;

partial class Component
{
    private List<Routine>? _routines;

    /// <summary>
    /// Runs the first step now and the rest across frames. Deactivating or destroying the node ends the routine silently and
    /// for good; on a node that is already inactive it never begins.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (!IsPlacedAndActive)
        {
            Log.Warning($"Routine not started: \"{_node}\" is inactive.");
            routine.Stop();
            return routine;
        }
        (_routines ??= []).Add(routine);
        RoutineScheduler.Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        while (_routines is { Count: > 0 })
            _routines[^1].Stop();
    }

    internal void Forget(Routine routine) => _routines?.Remove(routine);
}
