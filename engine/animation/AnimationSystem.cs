namespace Stage;

/// <summary>Advances the running animators in every frame, and poses their models only in a frame that is drawn.</summary>
internal sealed class AnimationSystem : AbstractSystem
{
    private readonly List<Animator> m_Running = [];
    private readonly List<Animator> m_Visiting = [];
    private int m_PosedFrame = -1;

    public void Add(Animator animator) => m_Running.Add(animator);

    public void Remove(Animator animator) => m_Running.Remove(animator);

    /// <summary>Poses once, however many cameras draw the frame.</summary>
    public void PoseForDrawing()
    {
        if (m_PosedFrame == Time.Frame)
            return;

        m_PosedFrame = Time.Frame;
        ForEach(static animator => animator.Pose());
    }

    protected internal override void Run(FramePhase phase)
    {
        if (phase == FramePhase.Animation)
            ForEach(static animator => animator.Advance());
    }

    private void ForEach(Action<Animator> action)
    {
        // Rigs and listeners may switch animators on and off, or draw.
        var first = m_Visiting.Count;
        m_Visiting.AddRange(m_Running);
        for (var i = first; i < m_Visiting.Count; i++)
        {
            if (m_Visiting[i].IsRunning)
                EngineLog.Guard(action, m_Visiting[i]);
        }

        m_Visiting.RemoveRange(first, m_Visiting.Count - first);
    }
}
