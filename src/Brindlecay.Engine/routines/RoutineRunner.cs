/*
 * Keeps the running routines in a list: Start runs a new one to its first wait at once, and Resume
 * carries the others on.
 */
namespace Brindlecay.Engine;

/// <summary>Resumes routines once a frame, in the order they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component? owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Resume(App.Current.Time, isFirstStep: true);
        return routine;
    }

    public void Resume()
    {
        var time = App.Current.Time;
        // The count is taken first, so routines started by these steps wait for the next call;
        // removal comes afterwards to keep the indexes steady.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Resume(time);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
