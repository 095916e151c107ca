/*
 * Start runs a routine to its first yield within the call and lists it only if it goes on. Run
 * later resumes the listed ones that are due and drops those that ended.
 */
namespace Stage;

/// <summary>Resumes the waiting routines in the order of their first wait.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> m_Routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.Node.IsActiveInScene)
        {
            EngineLog.Warning($"A routine was not started because {owner} is inactive.");
            // Makes IsDone true, so a Wait.For on this handle can go on.
            routine.Stop();
            return routine;
        }

        routine.Advance();
        if (!routine.IsDone)
            m_Routines.Add(routine);

        return routine;
    }

    /// <summary>Whether a routine that the component started has not ended yet.</summary>
    public bool IsRunningFor(Component owner)
    {
        foreach (var routine in m_Routines)
        {
            // A stopped routine stays listed until the next Run.
            if (routine.Owner == owner && !routine.IsDone)
                return true;
        }

        return false;
    }

    public void Run(bool atEndOfFrame)
    {
        // Routines started during the pass land beyond this count and are first checked in the
        // next one.
        var count = m_Routines.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var routine = m_Routines[i];
            if (!routine.IsDone && routine.IsDue(atEndOfFrame))
                routine.Advance();
            if (!routine.IsDone)
                m_Routines[kept++] = routine;
        }

        // If B of A, B, C ends while starting D, the list reads A, C, C, D; removing one at index
        // 2 leaves A, C, D.
        m_Routines.RemoveRange(kept, count - kept);
    }
}
