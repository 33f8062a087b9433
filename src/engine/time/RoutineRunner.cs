/*
 * Runs a routine to its first wait as it starts and polls it from then on; stopping only marks it,
 * and the list shrinks solely at the end of Advance.
 */
namespace Scopeward.Engine;

/// <summary>Resumes the routines once a frame, in the order they started. One that throws is logged and ended.</summary>
internal sealed class RoutineRunner(GameTime time, ConsoleLog log)
{
    private readonly List<Routine> _routines = [];

    public Routine Start(IEnumerator<Wait> steps, SceneObject? owner)
    {
        var routine = new Routine(steps, owner, time);
        _routines.Add(routine);
        if (!log.Guard(routine, static each => each.Resume()))
            routine.Stop();
        return routine;
    }

    public void Advance()
    {
        // The count is read afresh because a routine may start others here; Poll leaves those
        // alone until the frame count moves on.
        for (var i = 0; i < _routines.Count; i++)
        {
            if (!log.Guard(_routines[i], static each => each.Poll()))
                _routines[i].Stop();
        }

        _routines.RemoveAll(static each => !each.IsRunning);
    }

    public void StopAll(SceneObject owner)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }
}
