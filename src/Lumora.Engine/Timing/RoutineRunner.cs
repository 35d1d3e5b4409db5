namespace Lumora.Engine.Timing;

/// <summary>Steps one app's routines in the order they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public void Add(Routine routine)
    {
        _routines.Add(routine);
        routine.Owner?.HasStartedRoutines = true;
    }

    public void StopAllOf(Component owner)
    {
        // Stopping continues awaiters inline; the routines that they start are not meant.
        for (int i = 0, count = _routines.Count; i < count; i++)
            if (_routines[i].Owner == owner)
                _routines[i].Stop();
    }

    public void Step()
    {
        for (var i = 0; i < _routines.Count; i++)
            _routines[i].Step();
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
