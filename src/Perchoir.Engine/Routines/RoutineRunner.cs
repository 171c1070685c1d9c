/*
 * Start runs a routine up to its first real wait before it returns, and two passes over the same
 * roster resume it from then on. A stopped or finished routine stays listed until the end-of-frame
 * pass drops it.
 */
namespace Perchoir.Engine;

/// <summary>Holds the suspended routines and resumes them, oldest first.</summary>
internal sealed class RoutineRunner
{
    private readonly Roster<Routine> routines = new();

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Exists())
        {
            routine.Stop();
            return routine;
        }
        owner.OwnsRoutines = true;
        // Listed before its first steps run, so a StopAllOf called from within them finds it too.
        routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void StopAllOf(Component owner)
    {
        foreach (var routine in routines)
            if (routine.Owner == owner)
                routine.Stop();
    }

    public void ResumeAfterFrameCalls()
    {
        foreach (var routine in routines)
            routine.ResumeIfDue();
    }

    public void ResumeAtEndOfFrame()
    {
        foreach (var routine in routines)
        {
            if (routine.WaitsForEndOfFrame)
                routine.Resume();
            if (routine.IsDone)
                routines.Remove(routine);
        }
    }
}
