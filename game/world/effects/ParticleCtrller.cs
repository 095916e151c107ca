namespace Tovrane.Game;

/// <summary>Times a spawned effect: when its time is over it lets the particles die out and returns the effect to its pool.</summary>
public class ParticleCtrller : Component
{
    private const float NoLimit = -1f;
    private const float GraceSeconds = 5f;

    /// <summary>Called once, when the effect goes back to its pool.</summary>
    public Action? overCallback;

    private List<ParticleEmitter> particle_systems = [];
    private List<ParticleEmitter> listLoopPs = [];
    private Dictionary<AbstractView, int> originSorts = [];
    private float m_Time;
    private float m_maxTime;
    private bool m_ForeverExistTag;

    /// <summary>The pool that the effect came from; without one it is only hidden at its end.</summary>
    [NotCopied]
    public SpawnPool? Pool { get; set; }

    /// <summary>Lifts the time limit, for the next start too when <paramref name="forever"/> is set.</summary>
    public void SetMaxTimeUseless(bool forever) => (m_maxTime, m_ForeverExistTag) = (NoLimit, forever);

    /// <summary>Sets the limit, counted from the start; -1 ends the effect now.</summary>
    public void ResetMaxTimeUseful(float newTime) => m_maxTime = newTime == NoLimit ? m_Time : newTime;

    public void DestroyEffect(bool recycle)
    {
        SetMaxTimeUseless(false);
        particle_systems.ForEach(emitter => emitter.Stop());
        if (recycle)
            Despawn();
        else
            Node.Destroy();
    }

    /// <summary>Stops emitting, and recycles the effect once nothing is left of it.</summary>
    public void DestroyEffectGradually()
    {
        foreach (var emitter in particle_systems)
        {
            emitter.Loops &= emitter.Style.Prewarms;
            emitter.Emits = false;
        }

        if (particle_systems.Exists(emitter => emitter.IsPlaying) && m_Time <= m_maxTime + GraceSeconds)
            return;

        var callback = overCallback;
        overCallback = null;
        callback?.Invoke();
        Despawn();
    }

    /// <summary>Offsets the sorting orders from those that the effect was made with.</summary>
    public void SetAllLayers(int layer)
    {
        foreach (var (view, order) in originSorts)
            view.SortingOrder = layer + order;
    }

    /// <summary>Sets the limit to the longest delay plus the longest life or round.</summary>
    public void CalcEffMaxTime()
    {
        var (delay, length) = (0f, 0f);
        foreach (var style in particle_systems.Select(emitter => emitter.Style))
        {
            delay = MathF.Max(delay, style.StartDelay);
            length = MathF.Max(length, MathF.Max(style.Lifetime.Max, style.Duration));
        }

        m_maxTime = delay + length;
    }

    protected override void WhenCreated()
    {
        particle_systems = Node.GetAllInChildren<ParticleEmitter>();
        listLoopPs = particle_systems.FindAll(emitter => emitter.Loops);
        originSorts = Node.GetAllInChildren<AbstractView>().Where(view => view is ParticleEmitter or SpriteView)
            .ToDictionary(view => view, view => view.SortingOrder);
    }

    protected override void WhenEnabled()
    {
        m_Time = 0f;
        CalcEffMaxTime();
        listLoopPs.ForEach(emitter => emitter.Loops = true);
        particle_systems.ForEach(emitter => emitter.Emits = true);
        if (m_ForeverExistTag)
            SetMaxTimeUseless(false);
    }

    protected override void EachFrame()
    {
        m_Time += Time.Delta;
        if (m_maxTime >= 0f && Time.HasReached(m_Time, m_maxTime))
            DestroyEffectGradually();
    }

    private void Despawn()
    {
        Pool?.Despawn(Node);
        Node.Active = false;
    }
}
