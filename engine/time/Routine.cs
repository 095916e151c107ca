/*
 * Steps an iterator whose yielded waits say when to go on. RoutineRunner polls IsDue, then calls
 * Advance, which runs the iterator to its next yield and stores that wait. Stop only marks the
 * handle.
 */
namespace Stage;

/// <summary>The handle of a routine started by <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly Component m_Owner;
    private readonly IEnumerator<Wait> m_Steps;
    /// <summary>
    /// Copied at creation: once the owner's number differs, IsDone is true without a Stop.
    /// </summary>
    private readonly int m_Epoch;
    private bool m_HasEnded;
    private Wait m_Wait;
    private int m_LastFrame;
    private double m_Due;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (m_Owner, m_Steps, m_Epoch) = (owner, steps, owner.RoutineEpoch);

    internal Component Owner => m_Owner;

    /// <summary>True once it has ended, failed or been stopped.</summary>
    public bool IsDone => m_HasEnded || m_Epoch != m_Owner.RoutineEpoch;

    public void Stop() => m_HasEnded = true;

    internal bool IsDue(bool atEndOfFrame)
    {
        // The end-of-frame pass resumes only EndOfFrame waits, the other pass only the rest.
        if (atEndOfFrame || m_Wait.Kind == WaitKind.EndOfFrame)
            return atEndOfFrame && m_Wait.Kind == WaitKind.EndOfFrame;

        // Even a wait of 0 seconds lasts until a later frame.
        return Time.Frame > m_LastFrame && m_Wait.Kind switch
        {
            WaitKind.GameTime => Time.ExactNow >= m_Due,
            WaitKind.RealTime => Time.ExactRealNow >= m_Due,
            WaitKind.Routine => m_Wait.Routine!.IsDone,
            _ => true,
        };
    }

    internal void Advance()
    {
        try
        {
            // Or-ing keeps a Stop that the step called on its own routine.
            m_HasEnded |= !m_Steps.MoveNext();
        }
        catch (Exception exception)
        {
            m_HasEnded = true;
            EngineLog.Exception(exception);
        }

        if (IsDone)
            return;

        m_Wait = m_Steps.Current;
        m_LastFrame = Time.Frame;
        m_Due = (m_Wait.Kind == WaitKind.RealTime ? Time.ExactRealNow : Time.ExactNow) + m_Wait.Duration;
    }
}
