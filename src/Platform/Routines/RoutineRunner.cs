namespace Skarvo.Platform.Routines;

/// <summary>The points of a frame at which routines resume.</summary>
internal enum RoutinePhase
{
    PhysicsStep,
    Update,
    EndOfFrame,
}

/// <summary>Steps the running routines, in the order in which they were started.</summary>
internal static class RoutineRunner
{
    private static readonly List<Routine> Running = [];

    public static void Start(Routine routine)
    {
        routine.Resume(skipWait: true);
        if (routine.IsRunning)
            Running.Add(routine);
    }

    public static void Run(RoutinePhase phase)
    {
        // Those started during this pass have had their step.
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i].Poll(phase);

        if (phase == RoutinePhase.EndOfFrame)
            Running.RemoveAll(static routine => !routine.IsRunning);
    }
}
