namespace Knockabout.Engine;

/// <summary>Resumes routines in the order in which they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> routines = [];

    public int Count => routines.Count(routine => routine.IsRunning);

    public void Start(Routine routine)
    {
        routine.Resume(Runtime.Current.Timeline);
        if (routine.IsRunning)
            routines.Add(routine);
    }

    public void Resume(RoutinePhase phase)
    {
        var timeline = Runtime.Current.Timeline;
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsDue(phase, timeline))
                routines[i].Resume(timeline);
        }

        if (phase == RoutinePhase.EndOfFrame)
            routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
